namespace com.kelvo.core;

/// <summary>Makes a view refresh itself.</summary>
public static class ComponentUiExtensions
{
    /// <summary>Disables the component for one frame; on an inactive node it stays disabled.</summary>
    public static void SetDirty(this Component? component)
    {
        if (component is null)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, "SetDirty: there is no component.");
            return;
        }

        component.Enabled = false;
        if (component.Node.ActiveInTree)
        {
            component.Run(CoroutinesExtensions.WaitForFrames(1).Then(() => component.Enabled = true));
        }
    }

    public static void ForceRebuildLayoutImmediate(this IElement? element)
    {
        if (element is null)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, "ForceRebuildLayoutImmediate: there is nothing to lay out.");
            return;
        }

        element.Node.LayOutNow();
    }
}
