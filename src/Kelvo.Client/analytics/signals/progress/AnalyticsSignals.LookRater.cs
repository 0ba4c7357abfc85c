/*
 * Declares the signals for a look rated in the rater and for the reward received there. The first
 * carries a plain record with an entry id that may be null; the second carries balances, changes
 * and a count, which it turns into a backend map on each read.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Rating other players' looks.</summary>
    public static class LookRater
    {
        public static readonly Signal<Ftue_Look_Rated_Data> FUTE_LOOK_RATED = new();
        public static readonly Signal<Look_Rater_Reward_Received_Data> LOOK_RATER_REWARD_RECEIVED = new();

        public sealed record Ftue_Look_Rated_Data(string? entryId);

        /// <summary>Takes the currencies in the wallet's order, which is not the order of the keys.</summary>
        public sealed class Look_Rater_Reward_Received_Data(
            int kdBalance, int gemBalance, int scBalance, int kdChange, int gemChange, int scChange, int looksRated)
            : NamedEventData("lookRater", "look_rater_reward_received")
        {
            public readonly int KdBalance = kdBalance;

            /// <summary>
            /// All seven constructor arguments are ints, so a swapped pair still compiles. Balances
            /// passed as 10, 2, 30 mean 2 gems and 30 sc, although ScBalance is declared before
            /// GemBalance here; named arguments avoid the mix-up.
            /// </summary>
            public readonly int ScBalance = scBalance;

            public readonly int GemBalance = gemBalance;

            public readonly int KdChange = kdChange;

            public readonly int ScChange = scChange;

            public readonly int GemChange = gemChange;

            public readonly int LooksRated = looksRated;

            public override EventMap BackendData => new()
            {
                ["kd_balance"] = KdBalance,
                ["sc_balance"] = ScBalance,
                ["gem_balance"] = GemBalance,
                ["kd_change"] = KdChange,
                ["sc_change"] = ScChange,
                ["gem_change"] = GemChange,
                ["looks_rated"] = LooksRated,
            };
        }
    }
}
