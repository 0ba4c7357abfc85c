using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.platform;

public static partial class OutsideServices
{
    private const string GuestCredentialFile = "guest.json";

    /// <summary>The guest of the data folder, unless another service is set; setting null goes back to that.</summary>
    [AllowNull]
    public static ISignInService SignIn
    {
        get => field ??= new GuestSignInService(Path.Combine(App.DataFolder, GuestCredentialFile));
        set;
    }
}
