using com.kelvo.network;

namespace com.kelvo.tests;

public sealed class BackendJsonTests
{
    [Fact]
    public void AFailureIsWrittenWholeOrElseAsItsKindAndMessage()
    {
        Assert.Contains("\"Message\":\"Not Found\"", BackendJson.WriteFailure(new InvalidOperationException("Not Found")));

        // A member that throws as it is read defeats the writer; the log line still names the failure.
        Assert.Equal("""{"Type":"UnwritableFailure","Message":"lost"}""", BackendJson.WriteFailure(new UnwritableFailure()));
    }

    private sealed class UnwritableFailure() : Exception("lost")
    {
        public string Detail => throw new InvalidOperationException("not readable");
    }
}
