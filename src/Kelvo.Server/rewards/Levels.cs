/*
 * Adds experience to a player and carries the surplus through as many levels as it covers. Each
 * level reached is granted in the ledger with its number as the key, which Describe parses back.
 * These rewards are only granted here, not paid, and the player's own record lists them until they
 * are claimed.
 */
using System.Globalization;

namespace com.kelvo.server;

internal sealed record ExperienceGained(Player Player, int Amount, int LevelsGained);

/// <summary>Turns experience into levels, each with its reward.</summary>
internal static class Levels
{
    private const string Source = "level";

    public static void Register(Registry registry) => registry.On<DescribingPlayer>((turn, describing) =>
    {
        if (describing.IsOwn)
        {
            describing.Record["levelUpRewards"] =
                Wire.Node(Ledger.From(turn, describing.Player.Id, Source).Where(reward => !reward.Claimed).Select(Describe));
        }
    });

    public static void AddExperience(Turn turn, string playerId, int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        var levels = turn.World.Levels;
        var before = Players.Get(turn, playerId);
        var (level, experience) = (before.Level, before.ExperienceInLevel + amount);
        // The entry at level - 1 holds what the current level needs. If levels 1 and 2 need 100
        // and 150, a player at level 1 with 80 who gains 200 has 280, passes both and stands at
        // level 3 with 30.
        while (level < levels.Count && experience >= levels[level - 1].Experience)
        {
            experience -= levels[level - 1].Experience;
            var reached = levels[level++];
            Ledger.Grant(turn, playerId, Source, level.ToString(CultureInfo.InvariantCulture), new Prize(reached.Reward, reached.GiftBox));
        }

        // The cap matters at the last level, where the loop stops and surplus experience would
        // otherwise pile up.
        var player = turn.Db.Save(before with { Level = level, ExperienceInLevel = Math.Min(experience, levels[level - 1].Experience) });
        turn.Push(playerId, "Player:LevelProgressed",
            new { levelId = level, playerId, progress = player.ExperienceInLevel, progressedAt = turn.Now });
        turn.Raise(new ExperienceGained(player, amount, level - before.Level));
    }

    private static JsonObject Describe(Reward reward)
    {
        var record = reward.Describe();
        record["levelId"] = int.Parse(reward.Key, CultureInfo.InvariantCulture);
        record["currencyReward"] = Wire.Node(reward.Prize.Money.ToArray());
        return record;
    }
}
