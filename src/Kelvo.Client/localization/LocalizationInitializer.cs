namespace com.kelvo.localization;

/// <summary>Loads the start-up texts as soon as its node exists, so that the first lookup does not have to.</summary>
public sealed class LocalizationInitializer : Component
{
    protected override void OnCreated()
    {
        using (SimpleBenchmark.instance.Measure(BenchmarkStrings.BeforeAnalytics_InitializePrelocalization))
        {
            LocalizationManager.InitializePrelocalization();
        }
    }
}
