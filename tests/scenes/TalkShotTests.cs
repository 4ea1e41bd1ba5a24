using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>
/// Plays every cut-scene in the city with the player's own figure and the people of the scene where they stand, and looks
/// from each shot's camera: the lens is in nothing; a face near it is wholly in the picture or wholly out of it; whoever
/// speaks is in the picture between the bars and hidden by nothing; and nobody else in the picture is hidden by a person.
/// Where the story sends the player to somebody in play, the camera behind him sees that person whole.
/// </summary>
public sealed class TalkShotTests : CityTest
{
    // The cinematic bars, 84 pixels each, leave this share of the picture's 720 in the middle.
    private const float OpenHeight = (720 - 2 * 84) / 720f;

    // Further from the lens than this, a person is a figure in the distance, not one of a talk.
    private const float TalkingDistance = 20;

    // A line that meets a face this close to the point it looks for has reached that person's own surface.
    private const float ReachedWithin = 0.02f;

    private const int FramesApart = 5;

    // A walk, in metres a frame.
    private const float WalkPerFrame = 1.5f / 60;

    // From the head's joint, at the neck, in metres: the chin, the crown, the ears and the middle of the face.
    private static readonly Vector3[] Outline = [new(0, 0.03f, 0), new(0, 0.31f, 0), new(0.13f, 0.15f, 0), new(-0.13f, 0.15f, 0)];
    private static readonly Vector3 Face = new(0, 0.15f, 0.02f);

    private readonly List<string> _faults = [];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryTalkIsFramedAndInSight(int character)
    {
        StartCity(Places.Start, character: character);
        var timelines = new List<TimelinePlayer>();
        foreach (var thing in Scenery.Objects())
        {
            if (thing.Get<TimelinePlayer>() is { } timeline) timelines.Add(timeline);
        }

        Assert.Equal(3, timelines.Count(timeline => timeline.Owner.Name is "StartingCutscene" or "SeaPortCutscene" or "RobberyCutscene"));
        foreach (var timeline in timelines) Play(timeline);
        Assert.True(_faults.Count == 0, string.Join(Environment.NewLine, _faults));
    }

    [Fact]
    public void NadiaAtTheMarketIsInSightOfThePlayerWhoWalksUpToTalk()
    {
        StartCity(Places.Start);
        GameManager.Instance!.Mission_Accept_Btn();
        Run(1);
        var (errand, nadia) = (Scenery.Find("MeetNadia")!, TaskManager.Instance!.MissionObj.Find("Nadia")!);
        var (from, to) = (Player.Position, errand.Position with { Y = Player.Position.Y });
        var heading = Rotations.FromYaw((to - from).Heading());
        for (float walked = 0; walked < 1; walked += WalkPerFrame / Vector3.Distance(from, to))
        {
            Player.SetPose(Vector3.Lerp(from, to, walked), heading);
            RunFrames();
        }

        Run(1);
        AssertInSight(nadia);
    }

    [Fact]
    public void NadiaAtTheBankIsInSightWhenTheCutSceneHandsBack()
    {
        StartCity(Places.Start);
        GameManager.Instance!.Robbery_Mission_Accept_Btn();
        var nadia = TaskManager.Instance!.Robbery_MissionObj.Find("Nadia")!;
        RunUntil(() => nadia.IsActive);
        Run(0.5f);
        AssertInSight(nadia);
    }

    // Whole: none of the joints of her figure is hidden, by him or by the set.
    private static void AssertInSight(SceneObject person)
    {
        var (eye, figure, hidden) = (GameManager.Instance!.MainCamera.Owner.Position, person.GetInChildren<Figure>()!, new List<string>());
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var point = figure[bone].Position;
            bool met = DrawnGeometry.Linecast(eye, point, out var hit, person, withFigures: true);
            if (met && hit.Distance < Vector3.Distance(eye, point) - ReachedWithin) hidden.Add($"{hit.Renderer.Owner.Path} hides her {bone}");
        }

        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
    }

    private void Play(TimelinePlayer timeline)
    {
        // Off the mission that shows it, which is not under way; and the intro would switch itself off for having been seen.
        var root = timeline.Owner;
        root.SetParent(null);
        Preferences.Store.SetInt("StartingCutscene", 0);
        root.Show();
        Assert.True(timeline.IsPlaying);
        for (int frame = 0; timeline.IsPlaying; frame++)
        {
            RunFrames();
            if (frame % FramesApart == 0 && timeline.IsPlaying) Look($"{root.Name} at {timeline.Time:0.00} s", timeline);
        }
    }

    private void Look(string when, TimelinePlayer timeline)
    {
        var camera = GameManager.Instance!.MainCamera;
        var eye = camera.Owner.Position;
        if (DrawnGeometry.IsCut(camera, out var solid) || DrawnGeometry.Encloses(eye, out solid))
        {
            _faults.Add($"{when}: the camera is in {solid!.Owner.Path}");
        }

        var tracks = timeline.Timeline.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is not ActorTrack { Binding: { } person } actor || person.GetInChildren<Figure>() is not { } figure) continue;
            string who = actor.Name == TimelineController.PlayerTrackName ? person.Name : $"actor {i}";
            var head = figure[Bone.Head];
            if (Vector3.Distance(eye, head.Position) > TalkingDistance) continue;

            int framed = 0;
            foreach (var point in Outline) framed += InPicture(camera, head.ToWorld(point)) ? 1 : 0;
            bool speaks = Speaks(actor, timeline.Time);
            bool wholly = framed == Outline.Length;
            if (speaks ? !wholly : framed > 0 && !wholly)
            {
                _faults.Add($"{when}: {who}'s face is cut by the picture's edge");
            }

            if (!speaks && framed == 0) continue;
            foreach (var point in (ReadOnlySpan<Vector3>)[head.ToWorld(Face), figure[Bone.Chest].Position])
            {
                bool met = DrawnGeometry.Linecast(eye, point, out var hit, person, withFigures: true);
                bool hidden = met && hit.Distance < Vector3.Distance(eye, point) - ReachedWithin;
                if (hidden && (speaks || hit.Renderer is SkinnedMeshRenderer)) _faults.Add($"{when}: {hit.Renderer.Owner.Path} hides {who}");
            }
        }
    }

    private static bool InPicture(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewport(point);
        return seen.Z > camera.NearClip && seen.X is > 0 and < 1 && Math.Abs(seen.Y - 0.5f) < OpenHeight / 2;
    }

    // A gesture is held from its shot's first moment to its last, where the next shot's may begin.
    private static bool Speaks(ActorTrack actor, float time)
    {
        foreach (var gesture in actor.Gestures)
        {
            if (gesture.Flag == Motions.Talking && time > gesture.During.Start && time < gesture.During.End) return true;
        }

        return false;
    }
}
