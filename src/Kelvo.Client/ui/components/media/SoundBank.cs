namespace com.kelvo.ui.components;

/// <summary>A sound under the name that it is asked for by.</summary>
/// <remarks>A record, whose two parts are read-only properties: an entry never changes once it is made.</remarks>
public sealed record AudioType(string type, Sound clip);

/// <summary>Finds sounds by name.</summary>
/// <remarks>A plain object given its entries when it is made, where a stored asset would keep them as a field.</remarks>
public sealed class SoundBank(params AudioType[] clips)
{
    private readonly Dictionary<string, Sound> _audioLookup = [];

    /// <summary>Nothing is found before this has run. A later entry replaces an earlier one of its type.</summary>
    public void CreateAudioTypeLookUp() => Array.ForEach(clips, entry => _audioLookup[entry.type] = entry.clip);

    public Sound? GetAudioClip(string type) => _audioLookup.GetValueOrDefault(type);
}
