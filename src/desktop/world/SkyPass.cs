/*
 * Draws a dome and a ring of clouds, both built once in code, with one shader and one set of
 * uniforms. Draw fills the uniforms from the viewpoint, then draws the clouds and the dome with
 * opposite windings. The caller sets up the depth test and the target.
 */
namespace PortVarrow.Desktop;

/// <summary>A dome and slowly circling clouds around the eye, drawn behind whatever is already in the picture.</summary>
internal sealed class SkyPass(DrawCount count) : IDisposable
{
    private const int Clouds = 15;
    private const float DegreesPerSecond = 0.12f;

    private readonly ShaderProgram _shader = new("sky.glsl");
    private readonly GpuMesh _dome = new(Dome());
    private readonly GpuMesh _clouds = new(CloudRing());

    public void Draw(Viewpoint view)
    {
        _shader.Use();
        var turn = Matrix4x4.CreateRotationY(Clock.Time * DegreesPerSecond * Maths.Deg2Rad);
        // Turning comes before the move to the eye, so the dome stays centred on the camera
        // however far it travels.
        _shader.Set(Uniform.ViewProjection, turn * Matrix4x4.CreateTranslation(view.Eye) * view.ViewProjection);
        _shader.Set(Uniform.Haze, view.Climate.Haze);
        _shader.Set(Uniform.Zenith, view.Climate.Zenith);
        // The transpose undoes the turn. It puts the sun in the dome's own frame, so the sun stays
        // put in the world while the clouds circle.
        _shader.Set(Uniform.Sun, new Vector4(Vector3.TransformNormal(ShadowPass.Sun, Matrix4x4.Transpose(turn)), view.Climate.Sunlight));
        // Clouds are seen from outside and the dome from within, so the two need opposite
        // windings.
        Gl.KeepClockwiseFaces(true);
        _clouds.Draw(Finish.Plain, Facings.All, count);
        Gl.KeepClockwiseFaces(false);
        _dome.Draw(Finish.Plain, Facings.All, count);
    }

    public void Dispose()
    {
        _shader.Dispose();
        _dome.Dispose();
        _clouds.Dispose();
    }

    // The shader reads a vertex's red channel as how much cloud there is.
    private static Mesh Dome()
    {
        var builder = new MeshBuilder();
        builder.Ball(Vector3.Zero, new Vector3(100), Color.Black, sides: 32, rings: 24);
        return builder.Build();
    }

    private static Mesh CloudRing()
    {
        var dice = new Random(7);
        var builder = new MeshBuilder();
        for (int cloud = 0; cloud < Clouds; cloud++)
        {
            float yaw = (cloud + dice.NextSingle() * 0.6f) * 360 / Clouds;
            // 7 and 15 share no factor, so each cloud gets its own height: 7, 18.2, 29.4, 16.6
            // degrees and so on.
            float elevation = 7 + cloud * 7 % Clouds * 1.6f;
            float size = 1.6f + elevation / 16 + dice.NextSingle();
            using var place = builder.At(Vector3.Transform(Vector3.UnitZ * 80, Rotations.FromEuler(-elevation, yaw, 0)), yaw);
            for (int lump = -2; lump <= 2; lump++)
            {
                float bulk = size * (1.1f - Math.Abs(lump) * 0.22f + dice.NextSingle() * 0.3f);
                var centre = new Vector3(lump * size * 0.95f, bulk * 0.3f, (dice.NextSingle() - 0.5f) * size);
                builder.Ball(centre, new Vector3(1.15f, 0.5f, 0.9f) * bulk, Color.White, sides: 7, rings: 4);
            }
        }

        return builder.Build();
    }
}
