namespace com.kelvo.network;

/// <summary>The reply to a profile update, which was accepted when there are no errors.</summary>
public sealed class UpdatePlayerError
{
    public List<Error> errors = [];
}

/// <summary>One reason why the backend refused a request.</summary>
public sealed class Error(string? code, string? msg, Info? info)
{
    public string? code = code;
    public string? msg = msg;
    public Info? info = info;
}
