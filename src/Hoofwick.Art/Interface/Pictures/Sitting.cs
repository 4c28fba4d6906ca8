namespace Hoofwick.Art.Interface;

/// <summary>One picture that the <see cref="Studio"/> is asked for.</summary>
internal sealed record Sitting(Func<GameObject> Build, Framing Framing);
