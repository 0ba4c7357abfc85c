using com.kelvo.network;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.rating;

/// <summary>Hands the look rater its page data. Data that cannot be read asks for nothing.</summary>
/// <remarks>The look rater builds it with its own panels and hands itself in, as no scene data sets a reference here.</remarks>
public sealed class LookRaterMenuDataHandler(LookRaterController lookRaterController) : MenuDataHandler
{
    /// <summary>The last page data received, as it came. Only <see cref="SetData"/> writes it, so it is read-only outside.</summary>
    public string data { get; private set; } = "";

    public override void SetData(string data)
    {
        this.data = data;
        lookRaterController.SetLookRaterData(Read(data) ?? new LookRaterData());
    }

    private static LookRaterData? Read(string data)
    {
        try
        {
            return BackendJson.Read<LookRaterData>(data);
        }
        catch (JsonException error)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Look_Rater, $"Ignoring the page data: {error.Message}");
            return null;
        }
    }
}
