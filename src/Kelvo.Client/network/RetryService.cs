using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>
/// Repeats an operation until its result is good: first silently, then each time the player asks. The caller gets the last result
/// either way, and an exception ends the run at once. One instance serves one run at a time.
/// </summary>
/// <param name="showError">
/// Shows the networking error with the given text, and calls the action when the player asks to retry. The caller passes the error
/// popup in, as it lies above the network layer: with forceQuit off and the code NETWORKING, so that the button retries.
/// </param>
public sealed class RetryService(Action<string, Action> showError)
{
    private const float RestartFadeSeconds = 0.2f;

    private readonly float _delayBetweenRetries = 5.0f;
    private int _userRetriesCount;
    private int _silentRetriesCount;
    private string _errorMessageToDisplay = "";

    public Task<T> HandleRequestWithSilentRetry<T>(
        Func<Task<T>> operation,
        Func<T, bool> isSuccess,
        string? errorMessage,
        int allowedRetriesCount,
        APIFailureOption apiFailureOption) =>
        Run(new Attempts<T>(_ => operation(), isSuccess), errorMessage, allowedRetriesCount, manualRetries: null, apiFailureOption);

    public Task<T> HandleRequestWithManualRetries<T>(
        Func<Task<T>> operation,
        Func<T, bool> isSuccess,
        string? errorMessage,
        int allowedManualRetriesCount,
        APIFailureOption apiFailureOption) =>
        Run(new Attempts<T>(_ => operation(), isSuccess), errorMessage, silentRetries: null, allowedManualRetriesCount, apiFailureOption);

    public Task<T> HandleRequestWithSilentThenManualRetries<T>(
        Func<Task<T>> operation,
        Func<T, bool> isSuccess,
        string? errorMessage,
        int allowedSilentRetriesCount,
        int allowedManualRetriesCount,
        APIFailureOption apiFailureOption) =>
        HandleRequestWithSilentThenManualRetries(
            _ => operation(), isSuccess, errorMessage, allowedSilentRetriesCount, allowedManualRetriesCount, apiFailureOption);

    /// <summary>For a request that pays or claims: every try gets the one Idempotency-Key of the action, made before the first.</summary>
    public Task<T> HandleRequestWithSilentThenManualRetries<T>(
        Func<string, Task<T>> operation,
        Func<T, bool> isSuccess,
        string? errorMessage,
        int allowedSilentRetriesCount,
        int allowedManualRetriesCount,
        APIFailureOption apiFailureOption) =>
        Run(new Attempts<T>(operation, isSuccess), errorMessage, allowedSilentRetriesCount, allowedManualRetriesCount, apiFailureOption);

    public Task<bool> ShowErrorPopupAndWaitForInput()
    {
        var tapped = new TaskCompletionSource<bool>();
        showError(_errorMessageToDisplay, () => tapped.TrySetResult(true));
        return tapped.Task;
    }

    public void TakeActionBasedOnOptions(APIFailureOption failureOption)
    {
        switch (failureOption)
        {
            case APIFailureOption.QUIT_GAME:
                Note("Max user retries reached! So better to force quit the game");
                App.Quit();
                break;
            case APIFailureOption.RESTART_GAME:
                Note("Max user retries reached! Rstarting the game");
                SignInScene.FadeTo(RestartFadeSeconds, RestartFadeSeconds);
                break;
            case APIFailureOption.DO_NOTHING:
                Note("Do Nothing Leave it where it is");
                break;
        }
    }

    private static void Note(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, line);

    private async Task<T> Run<T>(
        Attempts<T> attempts, string? errorMessage, int? silentRetries, int? manualRetries, APIFailureOption option)
    {
        // A run resets only the counters of the phases it has: the other keeps what an earlier run left in it.
        _errorMessageToDisplay = errorMessage ?? "";
        if (silentRetries is not null)
        {
            _silentRetriesCount = 0;
        }

        if (manualRetries is not null)
        {
            _userRetriesCount = 0;
        }

        if (await attempts.Try())
        {
            Note($"API successful: {attempts.ResultAsJson}, no need to go ahead");
        }
        else if (await RetrySilently(attempts, silentRetries) || await RetryOnRequest(attempts, manualRetries))
        {
            Note($"API successful {attempts.ResultAsJson}");
        }
        else
        {
            TakeActionBasedOnOptions(option);
        }

        return attempts.Result;
    }

    private async Task<bool> RetrySilently<T>(Attempts<T> attempts, int? allowed)
    {
        if (allowed is not null)
        {
            Note($"Going to start silent retry mechanism. Max Retries {allowed}");
        }

        while (_silentRetriesCount < allowed)
        {
            await Clock.Delay(TimeSpan.FromSeconds(_delayBetweenRetries));
            Note($"Retrying silently: So retry {++_silentRetriesCount}/{allowed}");
            if (await attempts.Try())
            {
                _silentRetriesCount = 0;
                return true;
            }
        }

        return false;
    }

    private async Task<bool> RetryOnRequest<T>(Attempts<T> attempts, int? allowed)
    {
        if (allowed is not null)
        {
            Note($"Going to start manual retry mechanism. Max Retries {allowed}");
        }

        while (_userRetriesCount < allowed)
        {
            await ShowErrorPopupAndWaitForInput();
            Note($"User retry {++_userRetriesCount}/{allowed}");
            if (await attempts.Try())
            {
                _userRetriesCount = 0;
                return true;
            }
        }

        return false;
    }

    /// <summary>The tries of one action, which share its key.</summary>
    private sealed class Attempts<T>(Func<string, Task<T>> operation, Func<T, bool> isSuccess)
    {
        private readonly string _key = PlayerAction.NewKey();

        public T Result { get; private set; } = default!;

        // Written by the general writer at its defaults, but without the queries of the addresses it holds: a result may carry
        // a signed upload address, which is a key to the player's storage and must not reach the log.
        public string ResultAsJson => LogSafe.Body(JsonConvert.SerializeObject(Result));

        public async Task<bool> Try() => isSuccess(Result = await operation(_key));
    }
}
