/*
 * Decides which background counts as the challenge's default and puts it on. The work has two
 * steps that share _state.CurrentDefaultBackgroundId: the id is settled first, from the game
 * config or else from the first background in the catalogue, and is then looked up to select the
 * item. The second step only reads the stored id, so it must follow the first. Restoring a saved
 * look runs the first step by itself, because the id is also what tells a chosen background from
 * the default one.
 */
using System.Globalization;
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

// The background that a challenge shows until the player chooses another.
public sealed partial class PhotoshootStateController
{
    /// <summary>
    /// Worked out on each read, so it follows the current challenge. GetUnwornCost uses the same
    /// key to leave the configured default out of the bonus.
    /// </summary>
    private string DefaultBackgroundKey =>
        challengeManager.GetCurrentChallengeModel().Type.IsCloseup() ? "DefaultCloseUpChallengeBackgroundID" : "DefaultBackgroundID";

    public void SetDefaultBackground()
    {
        UpdateDefaultBackgroundId();
        SetDefaultBackgroundState();
    }

    /// <summary>
    /// Leaves the worn background alone. With an empty catalogue the earlier id stays, which after
    /// a reset is NoBackground.
    /// </summary>
    public void UpdateDefaultBackgroundId()
    {
        var backgrounds = catalogDataSource.GetBackgrounds();
        if (backgrounds.Count == 0)
        {
            PhotoshootLog.Error("No background items found. Default background id not set.");
        }
        else if (ReadDefaultBackgroundId(DefaultBackgroundKey, backgrounds) is { } id)
        {
            _state.CurrentDefaultBackgroundId = id;
            PhotoshootLog.Info($"Default background ID {id} set.");
        }
        else
        {
            SetFallbackBackgroundId(backgrounds);
        }
    }

    /// <summary>
    /// The list must not be empty, as its first entry is read unchecked; UpdateDefaultBackgroundId
    /// tests the count before it calls this.
    /// </summary>
    public void SetFallbackBackgroundId(List<CatalogItemViewModel> catalogItemViewModels) =>
        _state.CurrentDefaultBackgroundId = catalogItemViewModels[0].Id;

    public void SetDefaultBackgroundState()
    {
        var backgrounds = catalogDataSource.GetBackgrounds();
        if (!Find(backgrounds, _state.CurrentDefaultBackgroundId, out var background, out _))
        {
            PhotoshootLog.Error(backgrounds.Count == 0
                ? "No background items found. Default background not set."
                : "Could not find default background ID. Default background state was not set.");
            // SelectedBackground keeps its earlier value here, so callers must still expect it to
            // be null.
            return;
        }

        background.selected = true;
        _state.SelectedBackground = background;
        PhotoshootLog.Info($"Default background set to: {background.Id}");
    }

    /// <summary>Null only when the catalogue has no backgrounds.</summary>
    public CatalogItemViewModel? GetDefaultBackground()
    {
        var backgrounds = catalogDataSource.GetBackgrounds();
        if (Find(backgrounds, _state.CurrentDefaultBackgroundId, out var background, out _))
        {
            return background;
        }

        // The fallback is only returned: neither the stored id nor the selected background
        // changes.
        PhotoshootLog.Error("Default background not found. Falling back to first background in the list.");
        return backgrounds.FirstOrDefault();
    }

    /// <summary>
    /// Null stands for a missing key, unreadable text or an id outside the catalogue, and makes the
    /// caller fall back. With backgrounds 12 and 15, the text "15" gives 15, while "99" and "abc"
    /// give null.
    /// </summary>
    private static int? ReadDefaultBackgroundId(string key, List<CatalogItemViewModel> backgrounds)
    {
        const string FallingBack = "falling background id set back to first background on the list.";
        if (!GameData.Config.TryGet(key, out GameConfig? entry))
        {
            PhotoshootLog.Error($"Game config key '{key}' was not found. Default background is unknown, {FallingBack}");
        }
        else if (!TryConvert(entry.Text, out var id, out var conversionError))
        {
            PhotoshootLog.Error(
                $"Could not convert game config '{key}' to Int32. Default background is unknown, {FallingBack} {conversionError}");
        }
        else if (!backgrounds.Exists(background => background.Id == id))
        {
            PhotoshootLog.Error($"Could not find default background with ID {id}, {FallingBack}");
        }
        else
        {
            return id;
        }

        return null;
    }

    /// <summary>Reads a whole number, or says why the text is none, as a conversion's own error would.</summary>
    private static bool TryConvert(string? text, out int value, out string error)
    {
        (value, error) = (0, "");
        try
        {
            // Parse is used rather than TryParse because its exception carries the reason: "abc"
            // is a format error, "3000000000" an overflow. Missing text is turned into a
            // FormatException, since Parse would throw an ArgumentNullException for it, which the
            // filter below lets through.
            value = int.Parse(text ?? throw new FormatException("The value is missing."), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            error = failure.Message;
            return false;
        }
    }
}
