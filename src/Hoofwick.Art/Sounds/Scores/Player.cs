namespace Hoofwick.Art.Sounds;

/// <summary>One member of the band, who plays their own line of a passage.</summary>
internal delegate void Player(Passage passage);
