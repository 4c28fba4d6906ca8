namespace Hoofwick.Art.Horses;

/// <summary>The blankets that every horse can wear, with or without a saddle.</summary>
public enum BlanketStyle
{
    /// <summary>A saddle cloth with a rounded front.</summary>
    Pad,

    /// <summary>A long, square ranch blanket.</summary>
    Ranch,

    /// <summary>A show rug that reaches over the quarters.</summary>
    Rug,
}
