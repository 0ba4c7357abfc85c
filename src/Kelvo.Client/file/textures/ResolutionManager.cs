using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace com.kelvo.file;

/// <summary>Measures the device and holds the picture sizes chosen for it, which the game configuration can override.</summary>
public sealed class ResolutionManager
{
    private const string LogPrefix = "ResolutionManager::LoadFromGameConfig() - ";
    private const int LargeScreen = 1024;
    private const int MediumScreen = 512;
    private const int SmallScreen = 256;
    private const int BytesPerMegabyte = 1 << 20;

    private readonly StringBuilder _imageSizesFromGameConfigLog = new();

    public ResolutionManager() => CalculateData();

    /// <summary>A developer's switch: ask for the largest avatar art, whatever the configuration says.</summary>
    public static bool bForceHiRes;

    // The measurements are properties with private setters rather than plain fields: only a measurement replaces the two
    // records. The sizes inside them stay fields, which the configuration overrides (see ResolutionData).

    public DeviceData deviceData { get; private set; }

    public ResolutionData resData { get; private set; }

    /// <summary>Measures the device again, which drops the configured sizes.</summary>
    [MemberNotNull(nameof(deviceData), nameof(resData))]
    public void CalculateData()
    {
        var (screen, safe, scale) = (Display.PixelSize, Display.SafeArea, Display.PixelScale);
        // The memory that the runtime may use: the machine's memory, unless a limit set on the process caps it lower. It is the one
        // reading of the machine's memory that the runtime gives on every platform, and a capped process has no more to spend.
        var memory = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);
        deviceData = new DeviceData(((int)screen.X, (int)screen.Y), new Rect(safe.Min * scale, safe.Size * scale), memory);
        SetRes(screen.X switch
        {
            >= LargeScreen => LargeScreen,
            >= MediumScreen => MediumScreen,
            _ => SmallScreen,
        });
    }

    [MemberNotNull(nameof(resData))]
    public void SetRes(int maxRes) => resData = new ResolutionData(maxRes);

    public void LoadSizesFromGameConfig(GameConfigData gameConfigData)
    {
        LoadFromGameConfig("res_avatarItemScale", gameConfigData, ref resData.avatarItemScale);
        LoadFromGameConfig("res_avatarBodyScale", gameConfigData, ref resData.avatarBodyScale);
        LoadFromGameConfig("res_avatarCloseUpScale", gameConfigData, ref resData.avatarCloseUpScale);
        LoadFromGameConfig("res_avatarBackgroundScale", gameConfigData, ref resData.avatarBackgroundScale);
        LoadFromGameConfig("res_itemThumbnailSize", gameConfigData, ref resData.itemThumbnailSize);
        LoadFromGameConfig("res_itemDetailSize", gameConfigData, ref resData.itemDetailSize);
        LoadFromGameConfig("res_challengeEntryThumbnailSize", gameConfigData, ref resData.challengeEntryThumbnailSize);
        LoadFromGameConfig("res_challengeEntrySize", gameConfigData, ref resData.challengeEntrySize);
        LoadFromGameConfig("res_challengeFeedSize", gameConfigData, ref resData.challengeFeedSize);
        LoadFromGameConfig("res_giftboxSize", gameConfigData, ref resData.giftboxSize);
        LoadFromGameConfig("res_giftboxItemSize", gameConfigData, ref resData.giftboxItemSize);
        LoadFromGameConfig("res_productImageSize", gameConfigData, ref resData.productImageSize);
        Trace(_imageSizesFromGameConfigLog.ToString());

        if (bForceHiRes)
        {
            resData.avatarItemScale = 4096;
            resData.avatarBodyScale = 4096;
            resData.avatarCloseUpScale = 8192;
            resData.avatarBackgroundScale = 1024;
        }
    }

    public void LoadFromGameConfig(string key, GameConfigData gameConfigData, ref int field) =>
        field = Read<int>(key, gameConfigData, text => int.TryParse(text, CultureInfo.InvariantCulture, out var size) ? size : null)
            ?? field;

    public void LoadFromGameConfig(string key, GameConfigData gameConfigData, ref AssetScale field) =>
        field = Read<AssetScale>(key, gameConfigData, text => Enum.TryParse(text, out AssetScale scale) ? scale : null) ?? field;

    public void PrintRes()
    {
        Trace($"loadingScreen: {resData.loadingScreen}");
        foreach (var (index, size) in resData.imageSize.Index())
        {
            Trace($"{index}: {size} {(ImageSize)index}");
        }

        Trace($"screenRes: {deviceData.screenRes} \n safeRect: {deviceData.safeRect}");
    }

    internal static void ResetStatics() => bForceHiRes = false;

    private static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.GameData, message);

    private T? Read<T>(string key, GameConfigData gameConfigData, Func<string, T?> parse) where T : struct
    {
        if (!gameConfigData.TryGet(key, out string? text))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.GameData, $"{LogPrefix}failed to find {key}");
            return null;
        }

        if (parse(text) is not { } value)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.GameData, $"{LogPrefix}failed to TryParse {text}");
            return null;
        }

        _imageSizesFromGameConfigLog.AppendLine($"{LogPrefix}setting {key} to {text}");
        return value;
    }
}
