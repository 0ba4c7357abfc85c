/*
 * Logs six secrets in different wrappings, such as a signed address, JSON and a bearer header,
 * then checks that neither the file nor the listeners got them and that the text around them
 * survives.
 */
namespace com.kelvo.tests;

public sealed class LogTests : TestStage
{
    [Fact]
    public void NothingSignedOrSecretReachesTheFileOrTheListeners()
    {
        List<string> heard = [];
        Log.Written += entry => heard.Add(entry.Message);
        string[] secrets = ["c2lnbmVk-SIG", "eyJhbGci.eyJzdWIi.abc_DEF-1", "refresh-42", "bearer-7", "nested-9", "amz"];
        var upload = $"http://127.0.0.1:5000/uploads/e1?expires=1700000000&signature={secrets[0]}";

        Log.Info($$"""SetData(data: {"id":"e1","imageUploadUrl":"{{upload}}"})""");
        // The space before the second colon is deliberate: both spellings of a JSON member must be
        // hidden.
        Log.Info($$"""Session {"userId":"p1","idToken":"{{secrets[1]}}","refreshToken" : "{{secrets[2]}}"}""");
        Log.Error($"Authorization: Bearer {secrets[3]}");
        // Here the JSON sits inside a JSON string, so its quotes carry backslashes.
        Log.Info($$"""{"reply":"{\"refreshToken\":\"{{secrets[4]}}\",\"userId\":\"p1\"}"}""");
        Log.Exception(new InvalidOperationException($"PUT http://host/e1?X-Amz-Signature={secrets[5]}&pageNum=2 failed"));

        // The log may still have the file open for writing, so the reader must allow that sharing.
        using var file = new StreamReader(new FileStream(
            Path.Combine(DataFolder, "kelvo.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        var log = file.ReadToEnd();
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log + string.Join('\n', heard)));
        Assert.Contains("/uploads/e1?expires=1700000000&signature=[hidden]\"", log);
        Assert.Contains("""\"userId\":\"p1\"}""", log);
        Assert.Contains("""{"userId":"p1","idToken":"[hidden]",""", heard[1]);
        Assert.Contains("&pageNum=2 failed", log);
    }
}
