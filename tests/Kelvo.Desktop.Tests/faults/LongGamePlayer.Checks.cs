namespace com.kelvo.tests;

/// <summary>What is checked after every move: the wallet, each change of balance, ownership and grants.</summary>
public sealed partial class LongGamePlayer
{
    /// <summary>
    /// Gives the wallet on screen some seconds to catch up with the server's, and fails when it does not. What the looks on the
    /// way showed, such as the reward that the wallet is catching up with, counts as shown with the last.
    /// </summary>
    private async Task<Screen> Settled(Screen screen)
    {
        List<int> shown = [];
        for (var tries = 0; tries < 5 && Disagrees(screen); tries++)
        {
            _seen.Enqueue(screen);
            shown.AddRange(screen.Amounts());
            screen = await Look("advance 2s");
        }

        screen = screen.AlsoShowing(shown);
        Assert.False(Disagrees(screen) && !rules.WalletMayDiffer(screen),
            $"The wallet on screen shows {Shown(screen)}, the server's is {string.Join(" ", screen.Server)}, and was "
            + $"{string.Join(" ", _serverBefore)} before the move.\n{screen.Tree}");
        return screen;
    }

    private static bool Disagrees(Screen screen) =>
        screen.ShownWallets.Any(wallet => wallet.Select((shown, currency) => shown?.Is(screen.Server[currency]) ?? true).Contains(false));

    private static string Shown(Screen screen) =>
        string.Join(" and ", screen.ShownWallets.Select(wallet => string.Join(" ", wallet.Select(it => it?.ToString() ?? "-"))));

    /// <summary>
    /// Each currency must have changed by what the screens showed: by up to four amounts, a price with a reward or the rewards of
    /// one claim. What is taken must have shown before it was taken; what is given may also be announced as it comes, in the
    /// looks that follow.
    /// </summary>
    private void CheckChange(Screen before, Screen after, string move)
    {
        var earlier = _seen.SelectMany(screen => screen.Amounts()).Where(it => it > 0).ToHashSet();
        for (var currency = 0; currency < 3; currency++)
        {
            var change = after.Server[currency] - before.Server[currency];
            if (change != 0)
            {
                _unexplained.Add(new Change(_step, move, currency, change, earlier, [], before, after));
            }
        }

        foreach (var open in _unexplained.ToList())
        {
            open.Later.UnionWith(after.Amounts().Where(it => it > 0));

            // A look's entry reward is paid as it is taken and announced once the player leaves its polaroid, and a box's
            // contents are paid as it is claimed and announced card by card as the player takes them, however long they look at
            // either.
            open.Waited += after.Has(SubmissionSequence) || after.Has(GiftBox) ? 0 : 1;
            if (Explains(open))
            {
                _unexplained.Remove(open);
            }
            else if (open.Waited >= AnnouncedWithin)
            {
                Assert.Fail($"{Screen.Currencies.Split(' ')[open.Currency]} changed by {open.Amount} after '{open.Move}' (move "
                    + $"{open.Step}), and no prices shown before or rewards shown with it came to that. Before: "
                    + $"{string.Join(" ", open.Earlier.Order())}. With it: {string.Join(" ", open.Later.Order())}.\nBefore:\n"
                    + $"{open.Before.Tree}\nAfter:\n{open.After.Tree}");
            }
        }
    }

    /// <summary>
    /// A look's entry reward is paid as it is taken and shown as the player leaves its polaroid; a kill before then cuts the
    /// showing, not the payment, which the server's balances after the kill still check.
    /// </summary>
    private void ForgiveWhatTheSequenceWasToAnnounce()
    {
        foreach (var open in _unexplained.Where(open => open.Amount > 0 && open.Waited == 0).ToList())
        {
            Note($"   the kill cut the showing of {open.Amount} {Screen.Currencies.Split(' ')[open.Currency]}");
            _unexplained.Remove(open);
        }
    }

    private static bool Explains(Change change)
    {
        HashSet<int> terms = [0, .. change.Earlier.Select(it => -it), .. change.Earlier, .. change.Later];
        var pairs = terms.SelectMany(first => terms.Select(second => first + second)).ToHashSet();
        return pairs.Any(pair => pairs.Contains(change.Amount - pair));
    }

    private static void CheckOwnership(Screen screen)
    {
        var twice = screen.Owned.GroupBy(it => it).Where(group => group.Count() > 1).Select(group => group.Key).ToList();
        Assert.True(twice.Count == 0, $"Owned more than once: {string.Join(", ", twice)}.");
    }

    /// <summary>No gift box came that no tutorial step or dialogue gave, and no repeat entry was paid a second result.</summary>
    private void CheckGrants()
    {
        var unearned = _grants.Unearned();
        Assert.True(unearned.Count == 0, string.Join('\n', unearned));
    }
}
