namespace com.kelvo.narrative;

/// <summary>Whom a chapter's opening letter addresses.</summary>
public sealed record FullScreenEnvelopeData(string Username);
