/*
 * Pins down which exceptions NetworkUtils reads as a lost connection and what it reports. The
 * decision rests on the message of the exception it is given, and the reports are read back from
 * the telemetry journal.
 */
using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.tests.network;

public sealed class NetworkUtilsTests : ClientTest
{
    /// <summary>
    /// Matching looks for fixed phrases inside the message and respects case: "timeout" within a
    /// sentence counts, "Timeout" alone does not.
    /// </summary>
    [Theory]
    [InlineData("The request hit a timeout after 60 s", true)]
    [InlineData("Timeout", false)]
    [InlineData("No internet connection", true)]
    [InlineData("No Internet Connection", false)]
    [InlineData("Connection closed by the peer", true)]
    [InlineData("The host is an unreachable host", true)]
    [InlineData("Forbidden", false)]
    public void OnlyTheExactTextsMeanThatThereIsNoConnection(string message, bool noInternet) =>
        Assert.Equal(noInternet, NetworkUtils.ExceptionIsNoInternetConnection(new IOException(message)));

    [Fact]
    public void AnInnerErrorIsNotSearchedButEveryErrorIsReported()
    {
        var wrapped = new SignInException("The token could not be had", new IOException("network error"));
        Assert.False(NetworkUtils.ExceptionIsNoInternetConnection(wrapped));

        NetworkUtils.HandleNetworkException(wrapped);
        NetworkUtils.HandleNetworkException(new SignInException("network error"));

        // Both calls leave an exception entry, although only the second error counts as a lost
        // connection.
        Assert.Equal(2, Journal.Read("telemetry", "exception").Count);
        Assert.Contains("No network connection available", Journal.Read("telemetry", "warning", "message"));
    }
}
