/*
 * Checks how saved values are kept apart by environment and how the stored environment name is
 * read. Ordinary keys get the environment as a prefix, while global keys are stored as they are.
 * The prefix is settled once per launch, so tests call Relaunch to see a changed environment take
 * effect.
 */
namespace com.kelvo.tests.core;

public sealed class DataRegistryTests : ClientTest
{
    private const string Looks = "CHALLENGE_PROGRESS";

    [Fact]
    public void AFreshInstallStoresUnderProd()
    {
        DataRegistry.SetBool("NEW_TASK", true);
        // An enum key is stored under its member's name, so this becomes Prod.Monday.
        DataRegistry.SetString(DayOfWeek.Monday, "named after the member");

        Assert.Equal(["Prod.Monday", "Prod.NEW_TASK", "environment"], Preferences.Keys.Order(StringComparer.Ordinal));
        // A bool is stored as a number, with true read back as 1.
        Assert.Equal(1, DataRegistry.GetInt("NEW_TASK"));
        Assert.Equal(EnvironmentUtils.Environment.Prod, EnvironmentUtils.GetEnvironment());
    }

    [Fact]
    public void ASaveBeforeAnyOtherUseStoresTheDefaultEnvironment()
    {
        DataRegistry.Save();

        Assert.Equal("Prod", Preferences.GetString(DataRegistry.ENVIRONMENT));
    }

    [Fact]
    public void EachEnvironmentKeepsItsOwnDataFromTheNextStartOn()
    {
        DataRegistry.SetString(Looks, "prod looks");
        DataRegistry.SetGlobalString(DataRegistry.PROXY, "shared");

        // The running client keeps its Prod prefix after this change. Switching at once would
        // split one session's data between two environments.
        DataRegistry.SetGlobalString(DataRegistry.ENVIRONMENT, "Dev");
        Assert.Equal("prod looks", DataRegistry.GetString(Looks));

        Relaunch();
        Assert.False(DataRegistry.ContainsKey(Looks));
        Assert.Equal("shared", DataRegistry.GetGlobalString(DataRegistry.PROXY));

        DataRegistry.SetGlobalString(DataRegistry.ENVIRONMENT, "Prod");
        Relaunch();
        Assert.Equal("prod looks", DataRegistry.GetString(Looks));
    }

    /// <summary>
    /// The number 3 is accepted because it stands for Content, while 7 matches no member. A leading
    /// space and a list such as Dev, Test are refused, although .NET's own enum parsing accepts
    /// both. Empty text gives Unknown without an error.
    /// </summary>
    [Theory]
    [InlineData("Content", EnvironmentUtils.Environment.Content, false)]
    [InlineData("", EnvironmentUtils.Environment.Unknown, false)]
    [InlineData("prod", EnvironmentUtils.Environment.Unknown, true)]
    [InlineData("3", EnvironmentUtils.Environment.Content, false)]
    [InlineData("7", EnvironmentUtils.Environment.Unknown, true)]
    [InlineData(" Dev", EnvironmentUtils.Environment.Unknown, true)]
    [InlineData("Dev, Test", EnvironmentUtils.Environment.Unknown, true)]
    public void TheStoredEnvironmentIsReadByItsExactName(string stored, EnvironmentUtils.Environment expected, bool isError)
    {
        DataRegistry.SetGlobalString(DataRegistry.ENVIRONMENT, stored);

        Assert.Equal(expected, EnvironmentUtils.GetEnvironment());
        Assert.Equal(isError, Logged.Any(entry => entry.Kind == LogKind.Error));
    }

    [Fact]
    public void TheTraceNamesTheStoredKeyAndTheWrittenValue()
    {
        // Init comes before the trace is switched on, so its own work cannot add lines to the
        // exact list below.
        DataRegistry.Init();
        DataRegistry.bDebugLog = true;

        DataRegistry.SetString(Looks, "");
        DataRegistry.SetInt("NEW_TASK", 3);
        DataRegistry.ContainsKey(Looks);
        DataRegistry.GetGlobalString(DataRegistry.PROXY);

        // The trace shows the full stored key for ordinary values and the bare key for global
        // ones. ContainsKey is traced as HasKey, and writing empty text leaves a space at the end
        // of its line.
        Assert.Equal(
            [
                "DataRegistry.SetString() Prod.CHALLENGE_PROGRESS ",
                "DataRegistry.SetInt() Prod.NEW_TASK 3",
                "DataRegistry.HasKey() Prod.CHALLENGE_PROGRESS",
                "DataRegistry.GetGlobalString() proxy",
            ],
            Logged.Select(entry => entry.Message).Where(message => message.StartsWith("DataRegistry.", StringComparison.Ordinal)));
    }
}
