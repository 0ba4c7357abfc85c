/*
 * Dresses the look one item at a time and follows the submit button's caption and the bonus
 * signals. The presenter connects the look to the widget, and Wear changes an item and then has
 * the requirements evaluated.
 */
using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.tests.photoshoot;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.challenges;

/// <summary>The submit button's counter and the bonus toasts, as the look meets and loses the brief.</summary>
public sealed class RequirementChipsTests : LookTest
{
    private readonly List<string> _bonuses = [];
    private readonly PhotoshootWidget _widget;

    /// <summary>
    /// The popup and catalog services are registered before the widget is built, so that they can
    /// be found from the start.
    /// </summary>
    public RequirementChipsTests()
    {
        var popups = new PopupsService();
        ServiceLocator.Register<IPopupsService>(popups);
        ServiceLocator.Register<ICatalogService>(new CatalogService(null, popups));
        _widget = Stage.Add(new PhotoshootWidget(Look));
        Run(0.1);
        // Both signals write to one list, so the assertions also check the order of gains and
        // losses.
        AnalyticsSignals.ChallengeRequirements.BonusRequirementsEarned.AddListener(data => _bonuses.Add(data.BackendName));
        AnalyticsSignals.ChallengeRequirements.BonusRequirementsLost.AddListener(data => _bonuses.Add(data.BackendName));
    }

    [Fact]
    public void TheCounterFollowsTheStandardRequirementsAndTheBonusIsAnnouncedOnceEachWay()
    {
        using var presenter = new ChallengeTappableRequirementsPresenter(_widget.SubmitButton, _widget.CatalogPicker, Look);
        ChallengeUISignals.OnChallengeEnabled.Dispatch();
        Assert.EndsWith("0/1", Caption());

        Wear(Item(Hat));
        Wear(Item(Shirt));
        Wear(Item(Trousers));
        Assert.EndsWith("1/1", Caption());
        Assert.Equal(["requirement_bonus_earned"], _bonuses);

        // Enabling the challenge again with the bonus already met must not announce it a second
        // time.
        ChallengeUISignals.OnChallengeEnabled.Dispatch();
        Assert.Equal(["requirement_bonus_earned"], _bonuses);
        Look.UnsetItem(Item(Hat));
        // Taking the hat off is followed by an explicit update, as in Wear, and the lost bonus is
        // expected after it.
        Look.UpdateRequirementState();
        Assert.Equal(["requirement_bonus_earned", "requirement_bonus_lost"], _bonuses);
    }

    private void Wear(CatalogItemViewModel item)
    {
        Look.SetItem(item);
        Look.UpdateRequirementState();
    }

    /// <summary>
    /// Single makes the test fail if the button ever holds more than one label.
    /// </summary>
    private string Caption() => _widget.SubmitButton.Node.GetAllInChildren<Label>().Single().Text;
}
