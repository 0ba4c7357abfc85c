using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.app;

/// <summary>Fetches the covers of the challenges that the player can still enter, while they read the terms.</summary>
public sealed class SignInPreloader(IChallengeSubmissionService challengeSubmissionService)
{
    private string filePath = "";
    private string savePath = "";
    private int size;
    private List<Task<FileTask>> downloadTasks = [];

    public async Task PreloadChallengeBriefImages()
    {
        downloadTasks = [];
        foreach (var challenge in GameData.instance.challengesRepository.GetAll())
        {
            if (challengeSubmissionService.IsChallengeSubmitted(challenge.Id) || !challenge.IsPlayable)
            {
                continue;
            }

            size = UtilityManager.instance.resManager.resData.challengeFeedSize;
            filePath = FilenameHelper.GetChallengePath(challenge.Id, challenge.imageVersion, size);
            savePath = FilenameHelper.GetChallengeSavePath(challenge.Id, challenge.imageVersion, size);
            if (challenge.IsTutorial || FileManager.instance.IsLocalFileExist(savePath))
            {
                continue;
            }

            downloadTasks.Add(FileManager.instance.RequestFileAsync(filePath, savePath, "", 0, true));
        }

        // Nobody reads the finished tasks, so they go back to the download pool rather than wait for the collector.
        foreach (var finished in await Task.WhenAll(downloadTasks))
        {
            FileManager.instance.downloadManager.ReturnFileTask(finished);
        }
    }
}
