namespace Hoofwick.Game.Online;

/// <summary>
/// What a call sends: the public fields of a subclass are its JSON body. A call without a body has this empty one.
/// </summary>
public class APIRequest;
