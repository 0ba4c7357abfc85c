using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.ui.navigation;

namespace com.kelvo.photoshoot;

/// <summary>Readies the dressing scene's avatar, cameras and popups for the next challenge, while its page stays on screen.</summary>
/// <param name="challengeManager">Knows the challenge that has just been entered.</param>
/// <param name="photoshootGameplay">The stage that holds the avatar.</param>
/// <param name="gameplayCamera">The camera that shows the stage.</param>
/// <param name="almostExpiredPopup">Warns of a challenge that is about to close.</param>
/// <param name="submissionCamera">Takes the picture that is sent.</param>
/// <param name="enableGameplayCamera">Makes the gameplay camera draw the stage.</param>
/// <param name="takeOffAllGarmentsAndMakeup">Leaves the avatar bare but for its model, hair and background.</param>
/// <param name="challengeTimeLeft">The time left to play a challenge, by its id; none gives zero.</param>
/// <param name="isChallengeAlmostExpired">Whether the current challenge closes soon.</param>
/// <param name="setupAvatarToCurrentState">Puts the whole look on the avatar for a kind of challenge; none leaves the avatar bare.</param>
/// <param name="getCanvas">The page, whose sorting draws it over the gameplay camera.</param>
public sealed class PhotoshootPlayNextController(
    ChallengeManager challengeManager,
    AvatarWorld? photoshootGameplay,
    Camera gameplayCamera,
    AlmostExpiredPopup almostExpiredPopup,
    SubmissionCamera submissionCamera,
    Action enableGameplayCamera,
    Action takeOffAllGarmentsAndMakeup,
    Func<int, TimeSpan>? challengeTimeLeft,
    Func<bool> isChallengeAlmostExpired,
    Func<ChallengeTypes, Task>? setupAvatarToCurrentState,
    Func<Node?> getCanvas)
{
    public async Task ResetLogicForNextChallenge()
    {
        var challenge = challengeManager.GetCurrentChallengeModel();
        takeOffAllGarmentsAndMakeup();

        // The gameplay camera's parent is the challenge page, which holds this scene too and stays on screen throughout, so it is
        // active already.
        try
        {
            if (setupAvatarToCurrentState is not null)
            {
                await setupAvatarToCurrentState(challenge.Type);
            }

            enableGameplayCamera();
            photoshootGameplay?.Node.Active = true;
        }
        finally
        {
            // A look that failed to go on still lifts the card: one that stayed would leave the player no way on.
            LoadingScreen.Instance.OnInitialAvatarLoadingCompleted();
        }

        gameplayCamera.Background = Photoshoot.StageColor;
        // A node overrides sorting by holding a sorting of its own; the page is built with one, which keeps its order and camera.
        if (getCanvas() is { } canvas)
        {
            canvas.Sorting ??= new Sorting(0) { Camera = gameplayCamera };
        }

        if (isChallengeAlmostExpired())
        {
            almostExpiredPopup.Show(challengeTimeLeft?.Invoke(challenge.Id) ?? TimeSpan.Zero);
        }

        submissionCamera.UpdateValuesByChallengeType(challenge.Type);
    }
}
