/*
 * Describes rain, snow and sandstorm as data, a climate for the sky and a style for the particles,
 * and passes both to Weather, which builds the same kind of object for each. Showing the returned
 * object starts the weather and hiding it ends it, so callers need no separate call to play.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

// Each weather is a hidden object that, while shown, surrounds the camera with particles and changes the sky.
public static partial class Effects
{
    /// <summary>
    /// About 770 drops are alive at once, 1100 a second for 0.7 seconds. Each falls 13.3 in its
    /// life, close to the 14 of the volume's height.
    /// </summary>
    public static SceneObject Rain(SceneObject parent) => Weather(
        parent, "Rain", new Climate(Color.Hex(0x4B5768), Color.Hex(0x939FAC), HazeStart: 10, HazeEnd: 260, Sunlight: 0.15f),
        new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Rate = 1100,
            Lifetime = 0.7f,
            Volume = new(26, 14, 26),
            Velocity = new(2.5f, -19, 0),
            StartSize = 0.022f,
            EndSize = 0.022f,
            StartColour = Color.Hex(0xDCE8F5, 0.55f),
            EndColour = Color.Hex(0xDCE8F5, 0.4f),
        });

    /// <summary>
    /// Slow flakes need a long life: 620 a second for 2.4 seconds keeps about 1500 in the air,
    /// twice as many as the rain.
    /// </summary>
    public static SceneObject Snow(SceneObject parent) => Weather(
        parent, "Snow", new Climate(Color.Hex(0xA3B2C6), Color.Hex(0xE6ECF2), HazeStart: 0, HazeEnd: 190, Sunlight: 0.3f),
        new ParticleStyle
        {
            Rate = 620,
            Lifetime = 2.4f,
            Volume = new(28, 14, 28),
            Velocity = new(0.7f, -2.2f, 0),
            Scatter = 0.8f,
            StartSize = 0.13f,
            EndSize = 0.13f,
            EndColour = Color.White.WithAlpha(0.6f),
        });

    /// <summary>
    /// Blows along the ground rather than down: a grain goes 13.6 sideways in its life and sinks
    /// only 0.4. The negative HazeStart puts the camera already inside the haze.
    /// </summary>
    public static SceneObject Sandstorm(SceneObject parent) => Weather(
        parent, "Sandstorm", new Climate(Color.Hex(0xB98B52), Color.Hex(0xD9B277), HazeStart: -12, HazeEnd: 110, Sunlight: 0.45f),
        new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Rate = 800,
            Lifetime = 0.8f,
            Volume = new(30, 9, 26),
            Velocity = new(17, -0.5f, 4),
            Scatter = 3,
            StartSize = 0.03f,
            EndSize = 0.03f,
            StartColour = Color.Hex(0xF2D6A0, 0.6f),
            EndColour = Color.Hex(0xB8884A, 0.3f),
        });

    /// <summary>
    /// The emitter is moved against the velocity by a third of the way a particle travels. Rain, at
    /// 2.5, -19, 0 for 0.7 seconds, is shifted by about -0.6, 4.4, 0, so it starts higher up and
    /// drifts into view.
    /// </summary>
    private static SceneObject Weather(SceneObject parent, string name, Climate climate, ParticleStyle style)
    {
        var weather = parent.Child(name);
        // Hidden before the particle system is added, since that one plays whenever it is enabled.
        weather.Hide();
        weather.Add(new Atmosphere { Climate = climate });

        // Upwind by half a particle's way, so that they are thickest in front of the camera.
        weather.Add(new AheadOfCamera { Distance = 9, Offset = -style.Velocity * style.Lifetime / 3 });
        weather.Add(new ParticleSystem { Style = style, PlayOnEnable = true });
        return weather;
    }
}
