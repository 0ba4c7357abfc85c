namespace com.kelvo.tests;

/// <summary>What the long game may leave out, each for a fault that is known and not yet mended (see its uses).</summary>
public sealed record PlayRules
{
    /// <summary>Buttons, by name or by a text that they show, that the player never taps.</summary>
    public HashSet<string> Untapped { get; init; } = [];

    /// <summary>A screen on which the wallet may show another balance than the server's.</summary>
    public Func<Screen, bool> WalletMayDiffer { get; init; } = _ => false;

    public bool KillsWhileDressing { get; init; } = true;
}
