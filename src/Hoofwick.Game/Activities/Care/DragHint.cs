namespace Hoofwick.Game.Activities;

/// <summary>What is to be dragged where, as two points of the world.</summary>
public readonly record struct DragHint(Vector3 From, Vector3 To);
