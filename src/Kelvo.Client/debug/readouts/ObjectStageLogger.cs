/*
 * Writes one of four texts to the log as the engine calls each stage; the texts are public fields
 * read at each call, so a changed one shows from the next line on.
 */
namespace com.kelvo.debug;

/// <summary>Writes a line at each stage of its node's life.</summary>
public sealed class ObjectStageLogger : Component
{
    public string StartText = nameof(OnStart);
    public string FrameText = nameof(OnFrame);
    public string EnabledText = nameof(OnEnabled);
    public string DisabledText = nameof(OnDisabled);

    protected override void OnStart() => Log.Info(StartText);

    protected override void OnFrame() => Log.Info(FrameText);

    protected override void OnEnabled() => Log.Info(EnabledText);

    protected override void OnDisabled() => Log.Info(DisabledText);
}
