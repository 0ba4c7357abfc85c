using com.kelvo.network;

namespace com.kelvo.social;

// Sample refusals, for looking at the banner without a server.
public sealed partial class ProfileEditor
{
    private static readonly Error[] TestErrorNotifs =
    [
        new("USERNAME_ALREADY_TAKEN", "The Username inputted has already been taken", null),
        new("PROFANITY_DETECTED", "You inputted profanity, please change your input", null),
    ];

    public string selectedError { get; set; } = "";

    public static IEnumerable<string?> GetErrors() => TestErrorNotifs.Select(error => error.code);

    public void TriggerTestErrorNotif()
    {
        if (Array.Find(TestErrorNotifs, error => error.code == selectedError) is { msg: { } message })
        {
            TriggerErrorNotifAnimation(ProfileErrorState.Error, message);
        }
    }
}
