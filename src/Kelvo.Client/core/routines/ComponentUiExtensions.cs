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

    /// <summary>Lays the element out at once.</summary>
    /// <remarks>
    /// A component lays out as its node, and every node is a layout rectangle, so this one form serves components and nodes alike
    /// and only a missing element has nothing to lay out.
    /// </remarks>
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
