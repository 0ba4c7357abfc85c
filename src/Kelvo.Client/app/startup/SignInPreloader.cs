using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.app;

/// <summary>Fetches the covers of the challenges that the player can still enter, while they read the terms.</summary>
public sealed class SignInPreloader(IChallengeSubmissionService challengeSubmissionService)
{
    public async Task PreloadChallengeBriefImages()
    {
        var size = UtilityManager.instance.resManager.resData.challengeFeedSize;
        var downloadTasks =
            from challenge in GameData.instance.challengesRepository.GetAll()
            where challenge is { IsPlayable: true, IsTutorial: false }
            where !challengeSubmissionService.IsChallengeSubmitted(challenge.Id)
            let savePath = FilenameHelper.GetChallengeSavePath(challenge.Id, challenge.imageVersion, size)
            where !FileManager.instance.IsLocalFileExist(savePath)
            select FileManager.instance.RequestFileAsync(
                FilenameHelper.GetChallengePath(challenge.Id, challenge.imageVersion, size), savePath);
        foreach (var finished in await Task.WhenAll(downloadTasks))
        {
            FileManager.instance.downloadManager.ReturnFileTask(finished);
        }
    }
}
