using System.Text.RegularExpressions;

namespace com.kelvo.server;

/// <summary>
/// The invented players, who keep the rater, profiles and rankings from being empty. Which challenges each enters, and in
/// what, follows from their place in the list, so their looks are made only when somebody is about to see them.
/// </summary>
internal static partial class Company
{
    private const string IdPrefix = "muse-";
    private const double EntryChance = 0.35;

    public static void Register(Registry registry)
    {
        registry.On<ServerStarting>((turn, _) => Seed(turn));
        registry.On<PlayerViewed>((turn, viewed) => CatchUp(turn, viewed.PlayerId));
    }

    /// <summary>The id of the invented player at a position of the world's list.</summary>
    public static string IdOf(int index) => IdPrefix + index;

    /// <summary>The ids of so many invented players, always the same for the same occasion. The one who watches never competes.</summary>
    public static IEnumerable<string> Rivals(Turn turn, string occasion, int count) =>
        Enumerable.Range(0, turn.World.Players.Count - 1).OrderBy(index => Chance.Seed($"{occasion} {index}")).Take(count).Select(IdOf);

    /// <summary>Makes sure that everybody who enters a challenge has done so.</summary>
    public static void EnterAll(Turn turn, ScheduledChallenge run)
    {
        foreach (var index in Enumerable.Range(0, turn.World.Players.Count).Where(index => Enters(turn, index, run)))
        {
            EnsureEntered(turn, index, run);
        }
    }

    /// <summary>The look with an id of the form "look-{challenge}-{player}", by which the game data can name one.</summary>
    public static Entry? FindLook(Turn turn, string entryId) =>
        LookId().Match(entryId) is { Success: true, Groups: var parts }
        && int.Parse(parts[2].ValueSpan) is var index && index < turn.World.Players.Count
        && turn.Calendar.Find(int.Parse(parts[1].ValueSpan)) is { Challenge.IsDraft: false } run && run.PlayableFrom <= turn.Now
        && (run.Challenge.IsTutorial || Enters(turn, index, run))
            ? Enter(turn, index, run)
            : null;

    private static void Seed(Turn turn)
    {
        foreach (var (index, muse) in turn.World.Players.Index().Where(entry => Players.Find(turn, IdOf(entry.Index)) is null))
        {
            var experience = Math.Floor(Chance.Of(muse.Username) * turn.World.Levels[muse.Level - 1].Experience);
            var joined = turn.Calendar.Created.AddDays(-muse.Level * 9);
            turn.Db.Save(new Player(
                IdOf(index), joined, muse.Username, muse.DisplayName, muse.Bio, IsInvented: true, muse.Level, experience));
        }
    }

    private static void CatchUp(Turn turn, string playerId)
    {
        if (!playerId.StartsWith(IdPrefix, StringComparison.Ordinal)
            || !int.TryParse(playerId.AsSpan(IdPrefix.Length), out var index) || index >= turn.World.Players.Count)
        {
            return;
        }

        var runs = turn.Calendar.Through(turn.Now).ToList();
        var looks = runs
            .Where(run => run.IsRateableAt(turn.Now) && Enters(turn, index, run))
            .Select(run => (run.Challenge.Type, Id: EnsureEntered(turn, index, run)))
            .ToList();

        // Everyone who competes shows a face in lists: one who has entered no photoshoot yet wears the look of the
        // tutorial's challenge, which any of them may have.
        var portrait = looks.Find(look => look.Type == ChallengeType.Photoshoot).Id;
        if (portrait is null && !IsWatcher(turn, index)
            && runs.Find(run => run.Challenge is { IsTutorial: true, Type: ChallengeType.Photoshoot }) is { } tutorial)
        {
            portrait = EnsureEntered(turn, index, tutorial);
        }

        if (portrait is not null)
        {
            turn.Db.Execute($"UPDATE players SET profileEntryId = {portrait} WHERE id = {playerId} AND profileEntryId IS NULL");
        }
    }

    /// <summary>The first enters everything, and the last only ever watches.</summary>
    private static bool Enters(Turn turn, int index, ScheduledChallenge run) =>
        index == 0 || (!IsWatcher(turn, index) && !run.Challenge.IsTutorial
            && Chance.Of($"enters {run.Id} {index}") < EntryChance);

    private static bool IsWatcher(Turn turn, int index) => index == turn.World.Players.Count - 1;

    private static Entry Enter(Turn turn, int index, ScheduledChallenge run) =>
        Entries.Find(turn, LookIdOf(run, index)) ?? Make(turn, index, run);

    /// <summary>
    /// The id of the player's look in the challenge, made first if need be. Only whether it exists is asked: the raters call this
    /// for every invented player of a challenge each time, and reading each look whole would parse its outfit for nothing.
    /// </summary>
    private static string EnsureEntered(Turn turn, int index, ScheduledChallenge run)
    {
        var id = LookIdOf(run, index);
        if (!turn.Db.Any($"SELECT 1 FROM entries WHERE id = {id}"))
        {
            Make(turn, index, run);
        }

        return id;
    }

    private static string LookIdOf(ScheduledChallenge run, int index) => $"look-{run.Id}-{index}";

    private static Entry Make(Turn turn, int index, ScheduledChallenge run)
    {
        var id = LookIdOf(run, index);
        var outfit = new Stylist(turn.World).Dress(run.Challenge, Chance.Seed(id), turn.World.Players[index].Flair);
        var at = run.PlayableFrom == Calendar.Always ? turn.Calendar.Created.AddDays(-3) : run.PlayableFrom;
        var entry = new Entry(id, IdOf(index), run.Id, at, outfit, BonusMultiplier: 1, ResultExpectedAt: at, IsGenerated: true);
        return turn.Db.Save(entry with { FinalScore = Jury.Judge(turn, entry).FinalScore });
    }

    [GeneratedRegex(@"^look-([1-9][0-9]{2,4})-(0|[1-9][0-9]{0,2})\z")]
    private static partial Regex LookId();
}
