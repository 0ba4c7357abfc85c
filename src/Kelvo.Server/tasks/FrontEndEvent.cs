/*
 * Takes the client's reports of watched ads, watched videos and viewed articles, and raises each
 * as an event, so that listeners such as the task counter treat it like any other deed.
 */
namespace com.kelvo.server;

/// <summary>Something that only the client can know the player has done.</summary>
internal sealed record FrontEndEvent(string Type, string PlayerId, int AdId, int ChapterId, int PinId, int SectionId)
{
    public const string AdWatched = "Ad:VideoWatched";
    public const string VideoWatched = "EditorialPin:VideoWatched";
    public const string ArticleViewed = "EditorialPin:ContentViewed";

    public static void Register(Registry registry) => registry.Post("/api/v2/frontend-events", call =>
    {
        var reported = call.Body<FrontEndEvent>();
        if (reported.Type is not (AdWatched or VideoWatched or ArticleViewed))
        {
            throw Refusal.BadRequest("There is no such event.");
        }

        // The throw is evaluated before Raise is called, so a report that names another player
        // reaches no listener.
        call.Raise(reported.PlayerId == call.PlayerId ? reported : throw Refusal.Forbidden("The event names another player."));
        return null;
    });
}
