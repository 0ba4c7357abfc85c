namespace com.kelvo.tutorial;

/// <summary>The look of a tooltip.</summary>
public enum NarrativePopupType
{
    FullBodyFrontalIntroPopup = 0,
    FullBodyBehindTooltipPopup = 1,
    HeadBasicDark = 2,
    HeadHighLightPopup = 3,
    HeadBasicLight = 4,
    HeadBasicDarkHalfScreen = 5,
}

/// <summary>Where a tooltip sits, seen from its target.</summary>
public enum PopupPosition
{
    ExactLocationTop = 0,
    ExactLocationBottom = 1,
    Top = 2,
    Center = 3,
    Bottom = 4,
}

/// <summary>A highlight that is drawn together with a tooltip.</summary>
public enum PreDesignedPopup
{
    Highlight_Brief = 0,
}
