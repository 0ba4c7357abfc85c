using System.Text.Json;

namespace com.kelvo.server;

/// <summary>Turns a request down. Its transaction is rolled back, and the client gets the status with an "errors" list.</summary>
internal sealed class Refusal(int status, string code, string message) : Exception(message)
{
    public int Status => status;
    public string Code => code;

    public static Refusal BadRequest(string message, string code = "BAD_REQUEST") => new(StatusCodes.Status400BadRequest, code, message);

    public static Refusal Unauthorized() => new(StatusCodes.Status401Unauthorized, "UNAUTHORIZED", "A valid token is needed.");

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, "FORBIDDEN", message);

    /// <summary>Also the answer for what belongs to another player.</summary>
    public static Refusal NotFound(string what) => new(StatusCodes.Status404NotFound, "NOT_FOUND", $"There is no such {what}.");

    public static Refusal Conflict(string code, string message) => new(StatusCodes.Status409Conflict, code, message);

    public static Refusal Unprocessable(string code, string message) => new(StatusCodes.Status422UnprocessableEntity, code, message);

    /// <summary>The reply's body: an "errors" list of one.</summary>
    public byte[] Body() => JsonSerializer.SerializeToUtf8Bytes(new { errors = new[] { new { code, msg = Message } } });
}
