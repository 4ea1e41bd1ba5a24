using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Who sets a mission's trigger off.</summary>
public enum Visitor { Anyone, OnFoot, Driving }

/// <summary>
/// The places of a mission. Each is a child of a parent that stands at the origin, and shows while that is active.
/// </summary>
public static class Markers
{
    private const float TriggerHeight = 8;
    private const float ButtonRadius = 1.6f;

    /// <summary>
    /// A glowing ring with the guide line to it and its pin on the maps. Bind its <see cref="TriggerEvents.Entered"/>.
    /// </summary>
    public static TriggerEvents Goal(
        this SceneObject parent, string name, Vector3 position, float radius, Visitor visitor = Visitor.Anyone)
    {
        var goal = parent.Zone(name, position, radius, TagsOf(visitor));
        Glow(goal.Owner, radius, Theme.Accent);
        MapMarkers.GuideLine(goal.Owner, goal.Owner);
        return goal;
    }

    /// <summary>A goal at which the player, on foot, has to press the action button.</summary>
    public static ButtonAssignEvent Errand(this SceneObject parent, string name, Vector3 position, string label) =>
        parent.Goal(name, position, ButtonRadius, Visitor.OnFoot).Owner.Add(new ButtonAssignEvent
        {
            Label = label,
            BtnImage = Icons.Check,
        });

    /// <summary>A ring without a guide line, at which the action button starts something.</summary>
    public static ButtonAssignEvent Invitation(this SceneObject parent, string name, Vector3 position, string label, Color colour)
    {
        var ring = parent.Zone(name, position, ButtonRadius, TagsOf(Visitor.OnFoot)).Owner;
        Glow(ring, ButtonRadius, colour);
        MapMarkers.Sight(ring, Icons.Flag, colour);
        return ring.Add(new ButtonAssignEvent { Label = label, BtnImage = Icons.Flag });
    }

    /// <summary>An unseen trigger that reaches so far to each side.</summary>
    public static TriggerEvents Zone(this SceneObject parent, string name, Vector3 position, float reach, params string[] tags)
    {
        var zone = parent.Child(name, position);
        zone.Layer = Layers.Triggers;
        zone.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new(reach * 2, TriggerHeight, reach * 2),
            Centre = new(0, TriggerHeight / 2 - 1, 0),
        });
        return zone.Add(new TriggerEvents { Tags = tags });
    }

    /// <summary>Goals named <c>Checkpoint</c> to be passed in order. The course starts whenever its parent is shown.</summary>
    public static CheckPoints Course(this SceneObject parent, IEnumerable<Vector3> points, float radius, Visitor visitor)
    {
        var course = parent.Child("Course").Add(new CheckPoints { CheckPointAudio = Sounds.Checkpoint });
        foreach (var point in points)
        {
            var goal = course.Owner.Goal("Checkpoint", point, radius, visitor);
            goal.Entered.Add(course.PointReached);
            course.Points.Add(goal.Owner.Hidden());
        }

        course.Owner.WhenShown(course.StartCheckPoints).WhenHidden(() => UiManager.Instance?.EnableCheckPointsScreen(false, 0));
        return course;
    }

    /// <summary>A bobbing arrowhead so many metres above something.</summary>
    public static SceneObject PointAt(SceneObject subject, float height, Color colour, float size = 1)
    {
        var pointer = subject.Child("Pointer", Vector3.UnitY * height).Add(new Hover { Bob = 0.15f * size }).Owner;
        pointer.LocalScale = new Vector3(size);
        pointer.Add(new MeshRenderer
        {
            Mesh = MarkerMeshes.Pointer,
            Material = new Material { Tint = colour },
            CastsShadows = false,
            IsSolid = false,
            DrawDistance = 200,
        });
        return pointer;
    }

    public static string[] TagsOf(Visitor visitor) => visitor switch
    {
        Visitor.OnFoot => [TagNames.Player],
        Visitor.Driving => [TagNames.PlayerCar],
        _ => [TagNames.Player, TagNames.PlayerCar],
    };

    private static void Glow(SceneObject owner, float radius, Color colour)
    {
        float height = 1.2f + radius * 0.45f;
        var curtain = owner.Child("Curtain", Vector3.UnitY * 0.05f);
        curtain.LocalScale = new Vector3(radius, height, radius);
        curtain.Add(new MeshRenderer
        {
            Mesh = MarkerMeshes.Curtain,
            Material = new Material { Tint = colour, Transparent = true },
            DrawDistance = 250,
        });
        PointAt(owner, height + 0.4f, colour, size: 0.5f + radius * 0.2f);
    }
}
