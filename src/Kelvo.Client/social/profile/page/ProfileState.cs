namespace com.kelvo.social;

/// <summary>Whose profile the profile page shows.</summary>
public enum ProfileState
{
    LocalPlayerProfile,
    RemotePlayerProfile,
}
