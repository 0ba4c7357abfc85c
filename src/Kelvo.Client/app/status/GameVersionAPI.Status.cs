using System.Globalization;

namespace com.kelvo.app;

public sealed partial class GameVersionAPI
{
    /// <summary>The game status file. Of several entries with one key, the first counts.</summary>
    public sealed class GameStatusResult
    {
        public List<GameStatusElement?> gameStatus = [];

        public string? ReadText(string key) => Find(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

        /// <summary>False when the entry is missing; null when it cannot be read as true or false.</summary>
        public bool? ReadSwitch(string key) => Find(key) switch
        {
            null => false,
            bool isOn => isOn,
            long number => number != 0,
            double number => number != 0,
            BigInteger number => !number.IsZero,
            string text when bool.TryParse(text, out var isOn) => isOn,
            _ => null,
        };

        private object? Find(string key) => gameStatus.Find(element => element?.key == key)?.value;
    }

    /// <summary>One entry of the game status file.</summary>
    public sealed class GameStatusElement
    {
        public string? key;
        public object? value;
    }
}
