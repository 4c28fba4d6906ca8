namespace Hoofwick.Game.Online;

/// <summary>A short message that needs no answer, in the player's language.</summary>
public sealed record Notice(string Title, string Body, Sprite Picture);
