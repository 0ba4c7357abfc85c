using com.kelvo.network;

namespace com.kelvo.social;

// Sample refusals, for looking at the banner without a server.
public sealed partial class ProfileEditor
{
    /// <summary>The refusals that <see cref="TriggerTestErrorNotif"/> can show; a page may be given others.</summary>
    public List<Error> testErrorNotifs =
    [
        new("USERNAME_ALREADY_TAKEN", "The Username inputted has already been taken", null),
        new("PROFANITY_DETECTED", "You inputted profanity, please change your input", null),
    ];

    public string selectedError = "";

    public IEnumerable<string?> GetErrors() => testErrorNotifs.Select(error => error.code);

    public void TriggerTestErrorNotif()
    {
        if (testErrorNotifs.Find(error => error.code == selectedError) is { msg: { } message })
        {
            TriggerErrorNotifAnimation(ProfileErrorState.Error, message);
        }
    }
}
