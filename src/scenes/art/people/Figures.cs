using System.Collections.Concurrent;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Builds animated people, without physics. <see cref="Motions"/> lists what their animators understand.</summary>
public static class Figures
{
    private const float DrawDistance = 110;

    // Scenes may be built off the main thread.
    private static readonly ConcurrentDictionary<Look, Mesh> Meshes = [];

    public static Figure Yelbrin(SceneObject parent) => Add(parent, Cast.Yelbrin);

    public static Figure Dravosk(SceneObject parent) => Add(parent, Cast.Dravosk);

    /// <summary>Makes a child of <paramref name="parent"/> that is the figure.</summary>
    public static Figure Add(SceneObject parent, Person person) => Dress(parent.Child("Figure"), person);

    /// <summary>Makes <paramref name="body"/> itself the figure.</summary>
    public static Figure Dress(SceneObject body, Person person)
    {
        var bones = Skeleton.Build(body, person.Look.Physique);
        var renderer = body.Add(new SkinnedMeshRenderer
        {
            Mesh = Meshes.GetOrAdd(person.Look, FigureMesh.Build),
            Material = person.Outfit.ToMaterial(),
            Bones = bones,
            DrawDistance = DrawDistance,
        });
        var animator = body.Add(new Animator { Bones = bones, Layers = Poses.Layers });
        return body.Add(new Figure { Renderer = renderer, Animator = animator });
    }
}
