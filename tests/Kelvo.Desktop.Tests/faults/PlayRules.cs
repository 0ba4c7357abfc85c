namespace com.kelvo.tests;

/// <summary>What the long game may leave out, each for a fault that is known and not yet mended (see its uses).</summary>
public sealed record PlayRules
{
    /// <summary>Buttons, by name or by a text that they show, that the player never taps.</summary>
    public HashSet<string> Untapped { get; init; } = [];

    /// <summary>
    /// A change of one currency (0 dollars, 1 gems, 2 style credits) by an amount after a move, that need not have shown.
    /// </summary>
    public Func<string, int, int, bool> UnshownChangeAllowed { get; init; } = (_, _, _) => false;

    /// <summary>A screen on which the wallet may show another balance than the server's.</summary>
    public Func<Screen, bool> WalletMayDiffer { get; init; } = _ => false;

    public bool KillsWhileDressing { get; init; } = true;
}
