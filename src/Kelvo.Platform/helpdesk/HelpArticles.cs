/*
 * Holds the fixed help texts as topics, each with its questions and answers. BuiltInHelpDesk puts
 * the whole list into every HelpPage it raises, whether the player asked for the FAQs or a
 * conversation. The answers are plain text that describes rules kept elsewhere, such as what a
 * full rating bar pays or what deleting an account removes, so a change to those rules needs a
 * matching edit here.
 */
namespace com.kelvo.platform;

/// <summary>The questions that players ask most, with their answers.</summary>
internal static class HelpArticles
{
    /// <summary>
    /// Built once, when the class is first used, and then shared by every page. The order written
    /// here is the order in which a page receives the topics and articles. Long answers are joined
    /// from pieces with no separator, so each piece but the last ends in a space: without it,
    /// "requirements, " and "submit it" would run together.
    /// </summary>
    public static IReadOnlyList<HelpTopic> Topics { get; } =
    [
        new("Styling",
        [
            new("How do I enter a challenge?",
                "Pick a challenge on the home feed, read its brief and dress your model. When the look meets the requirements, "
                + "submit it before the timer runs out."),
            new("Why can't I submit my look?",
                "A requirement may still be open, or the look may hold a piece that is locked or not yet yours. "
                + "Tap a requirement to see the pieces that meet it."),
            new("Can I finish a look later?",
                "Yes. A look in progress is saved on this computer, and is waiting for you while its challenge stays open."),
        ]),
        new("Ratings and rewards",
        [
            new("When do I get my result?",
                "Once your look has been rated, its result arrives in your inbox. Open it to see your stars and collect your reward."),
            new("Why should I rate other looks?",
                "Rating is how every look gets its score. It also fills a bar that pays you a reward each time it is full."),
            new("How do I level up?",
                "Collect your challenge results. They bring experience, and new levels bring job titles, rewards and more to wear."),
        ]),
        new("Currencies and the store",
        [
            new("What are the three currencies for?",
                "Kelvo Dollars, Gems and Style Credits all buy pieces for your wardrobe: each price shows which one it takes. "
                + "Gems can also be exchanged for the other two when you run short."),
            new("Does the store charge real money?",
                "No. Purchases on this computer are make-believe: no payment details are asked for and nothing is charged."),
        ]),
        new("Your account",
        [
            new("How do I change my name or picture?",
                "Open your profile and choose to edit it. Any look that you have submitted can be your picture."),
            new("What happens when I delete my account?",
                "Your looks, wardrobe and balances are gone for good, and you start again as a new stylist."),
        ]),
    ];
}
