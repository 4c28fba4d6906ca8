namespace Hoofwick.Art.Sounds;

/// <summary>A value that changes with time in seconds: an envelope, a glide in pitch or the sweep of a filter.</summary>
internal delegate float Curve(float time);
