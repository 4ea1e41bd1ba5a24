namespace PortVarrow.Engine;

public enum ShadowResolution { Low, Medium, High, VeryHigh }

/// <summary>The graphics settings in force. The renderer reads them every frame.</summary>
public static class Quality
{
    static Quality() => Reset();

    public static bool Shadows { get; set; }

    public static ShadowResolution ShadowResolution { get; set; }

    /// <summary>One unit reaches 5 m.</summary>
    public static float ShadowDistance { get; set; }

    public static float ShadowNearPlaneOffset { get; set; }

    public static int ShadowCascades { get; set; }

    public static int TextureMipLimit { get; set; }

    public static bool AnisotropicFiltering { get; set; }

    /// <summary>Samples a pixel; 0 is off.</summary>
    public static int AntiAliasing { get; set; }

    /// <summary>Screen refreshes to wait for each frame; 0 is off.</summary>
    public static int VerticalSync { get; set; }

    public static int TargetFrameRate { get; set; }

    /// <summary>The size of the 3D picture as a fraction of the window's. The window and the UI keep theirs.</summary>
    public static float ResolutionScale { get; set; }

    internal static void Reset()
    {
        (Shadows, ShadowResolution, ShadowDistance, ShadowNearPlaneOffset, ShadowCascades) = (true, ShadowResolution.High, 30, 0.5f, 2);
        (TextureMipLimit, AnisotropicFiltering, AntiAliasing, VerticalSync) = (0, true, 2, 0);
        (TargetFrameRate, ResolutionScale) = (60, 1);
    }
}
