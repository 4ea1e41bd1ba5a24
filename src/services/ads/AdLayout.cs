namespace PortVarrow.Services;

/// <summary>Where an AdMob banner view lies on the screen.</summary>
public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

/// <summary>Where a MAX banner view lies on the screen.</summary>
public enum MaxAdPosition { TopLeft, TopCenter, TopRight, CenterLeft, Centered, CenterRight, BottomLeft, BottomCenter, BottomRight }

/// <summary>The size of a banner view, in canvas units.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);

    /// <summary>The widest strip that the screen has room for.</summary>
    public static readonly AdSize AnchoredAdaptive = new(468, 60);
}
