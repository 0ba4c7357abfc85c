namespace com.kelvo.platform;

/// <summary>The game-analytics service's remote configuration, through which the A/B tests are run.</summary>
public interface IRemoteConfiguration
{
    event Action? Updated;

    bool IsReady { get; }

    /// <summary>The whole configuration, meant to be a JSON object of texts.</summary>
    string? Content { get; }

    /// <summary>Names the A/B test that this installation takes part in; empty when there is none.</summary>
    string? ABTestingId { get; }

    /// <summary>The variant of that test that this installation is given.</summary>
    string? ABTestingVariantId { get; }

    string? GetValue(string key, string? defaultValue = null);
}
