namespace com.kelvo.platform;

/// <summary>What the help sheet shows: the articles, and the details of the player who asked.</summary>
public sealed record HelpPage(IReadOnlyList<HelpTopic> Topics, IReadOnlyDictionary<string, object?> PlayerDetails);

/// <summary>A heading of the help sheet and the articles under it.</summary>
public sealed record HelpTopic(string Title, IReadOnlyList<HelpArticle> Articles);

/// <summary>One common question and its answer.</summary>
public sealed record HelpArticle(string Question, string Answer);
