using System.Text;
using com.kelvo.platform;
using Newtonsoft.Json;

namespace com.kelvo.core;

public sealed partial class SimpleBenchmark
{
    public readonly string SendGameServicesReportUrl = "/api/v1/analytics/reports";

    private const int ReportVersion = 1;

    /// <summary>Whose the reports are and where they are posted, once start-up has provided it.</summary>
    public static ITimingsReportChannel? ReportChannel { get; set; }

    /// <summary>
    /// A pusher labelled with the backend in use, for timings that should reach the log service. It is made when first asked
    /// for, not with the benchmark, because a benchmark may exist before start-up has said which backend is in use.
    /// </summary>
    public ServerLogger serverLogger => field ??= new("TimingsReport", Channel.BackendUrl);

    /// <summary>Posts the report without waiting for the answer; a failure is only logged.</summary>
    public void SendReportToGameServices(ReportType reportType, string? filter = null) => Post(reportType, filter).Forget();

    /// <summary>Timings are in milliseconds; commands and log lines in seconds since this benchmark was made.</summary>
    /// <remarks>Written with the client's serializer, as the engine offers the game no JSON writer.</remarks>
    public string BuildJsonReport(ReportType reportType, string? filter = null) => JsonConvert.SerializeObject(new TimingsReport(
        version: ReportVersion,
        reportType: reportType.ToString(),
        playerId: Channel.PlayerId,
        username: Channel.Username,
        sessionId: Channel.SessionId,
        device_model: DeviceInfo.Model,
        timezone: UtilsGeneric.CleanTimeZone(TimeZoneInfo.Local),
        os_and_version: DeviceInfo.OperatingSystem,
        app_version: VersionManager.GetAppVersion(),
        device_id: DeviceInfo.UniqueId,
        system_memory: DeviceInfo.MemoryMegabytes,
        graphic_memory: DeviceInfo.GraphicsMemoryMegabytes,
        battery_level: DeviceInfo.BatteryLevel,
        processor_count: DeviceInfo.ProcessorCount,
        processor_type: DeviceInfo.ProcessorType,
        processor_frequency: DeviceInfo.ProcessorMegahertz,
        max_texture_size: Texture.MaxSide,
        entries: [.. Finished(filter).Select(timing => new TimingReportEntry(timing.name, (float)timing.time.TotalMilliseconds))],
        commands: Commands(filter),
        logs: CapturedLines()));

    private async Task Post(ReportType reportType, string? filter)
    {
        try
        {
            var address = new Uri(Channel.BackendUrl + SendGameServicesReportUrl);
            var body = Encoding.UTF8.GetBytes(BuildJsonReport(reportType, filter));
            await Channel.Post(address, body);
        }
        catch (Exception error)
        {
            // The answer is not read, but a refused or failed post is logged too rather than left as an unobserved fault.
            ReportError(error.Message);
        }
    }

    private static ITimingsReportChannel Channel =>
        ReportChannel ?? throw new InvalidOperationException("No channel for timings reports before start-up");

    /// <summary>One finished timing of a report, in milliseconds.</summary>
    private sealed record TimingReportEntry(string name, float time);

    /// <summary>The body of a timings report, its members written in this order; the backend keeps it as it is sent.</summary>
    private sealed record TimingsReport(
        int version,
        string reportType,
        string playerId,
        string username,
        string sessionId,
        string device_model,
        string timezone,
        string os_and_version,
        string app_version,
        string device_id,
        int system_memory,
        int graphic_memory,
        float battery_level,
        int processor_count,
        string processor_type,
        int processor_frequency,
        int max_texture_size,
        TimingReportEntry[] entries,
        BenchmarkCommandData[] commands,
        LogEntry[] logs);
}
