using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>
/// Writes a cut-scene shot by shot: what follows a shot happens during it. Points and headings are relative to the
/// spot where it is set, +Z being the way that spot faces. <see cref="Intro"/> is an example.
/// </summary>
public sealed class Cutscene
{
    private const float SubtitleGap = 0.15f;

    private readonly List<Shot> _shots = [];
    private readonly List<Subtitle> _subtitles = [];
    private readonly List<TimedSignal> _signals = [];
    private readonly List<ActorTrack> _actors = [];
    private Interval _now;

    /// <param name="root">An empty object, which is moved to the spot and hidden. Showing it plays the cut-scene.</param>
    public Cutscene(SceneObject root, Spot spot)
    {
        Root = root.Hidden();
        root.SetPose(spot.Position, spot.Rotation);
        _actors.Add(Player = new ActorTrack(TimelineController.PlayerTrackName, root));
    }

    /// <summary>Props that are put under it are seen in the cut-scene only.</summary>
    public SceneObject Root { get; }

    /// <summary>Stays where play left it until it is first put somewhere.</summary>
    public ActorTrack Player { get; }

    /// <summary>Somebody who is there for the cut-scene only.</summary>
    public ActorTrack Actor(Person person, Vector3 at, float heading) => Actor(Figures.Add(Root, person).Owner, at, heading);

    /// <summary>Anything else that is to move: a vehicle, say.</summary>
    public ActorTrack Actor(SceneObject body, Vector3 at, float heading)
    {
        _actors.Add(new ActorTrack(body.Name, Root) { Binding = body, Moves = { new Move(default, at, at, heading) } });
        return _actors[^1];
    }

    /// <summary>Cuts to a camera that drifts from one place to another while it looks at a point, or pans to a second.</summary>
    public Cutscene Shot(
        float seconds, Vector3 from, Vector3 to, Vector3 lookAt, Vector3? panTo = null,
        float fieldOfView = 45, Ease ease = Ease.Linear)
    {
        _now = new Interval(_now.End, _now.End + seconds);
        _shots.Add(new Shot(_now, new Framing(from, lookAt), new Framing(to, panTo ?? lookAt), fieldOfView, ease));
        return this;
    }

    /// <summary>A subtitle for the length of the shot; the speaker, if there is one in the picture, gestures along.</summary>
    public Cutscene Say(string line, ActorTrack? speaker = null)
    {
        _subtitles.Add(new Subtitle(new Interval(_now.Start + SubtitleGap, _now.End - SubtitleGap), line));
        return speaker == null ? this : Pose(speaker, Motions.Talking);
    }

    /// <summary>Holds one of the <see cref="Motions"/> flags for the length of the shot.</summary>
    public Cutscene Pose(ActorTrack actor, string flag)
    {
        actor.Gestures.Add(new Gesture(_now, flag));
        return this;
    }

    /// <summary>Has the actor there when the shot begins.</summary>
    public Cutscene Put(ActorTrack actor, Vector3 at, float heading)
    {
        actor.Moves.Add(new Move(_now with { End = _now.Start }, at, at, heading));
        return this;
    }

    /// <summary>Walks or drives the actor on from where it was last put, in the shot's first seconds or in all of them.</summary>
    public Cutscene Go(ActorTrack actor, Vector3 to, float? seconds = null)
    {
        var from = actor.Moves[^1].To;
        actor.Moves.Add(new Move(_now with { End = _now.Start + (seconds ?? _now.Length) }, from, to, (to - from).Heading()));
        return this;
    }

    /// <summary>A step of the story, so many seconds into the shot. It also happens when the cut-scene is skipped.</summary>
    public Cutscene Signal(Action action, float after = 0)
    {
        _signals.Add(new TimedSignal(_now.Start + after, action));
        return this;
    }

    /// <summary>A sound or an effect, which a skip leaves out.</summary>
    public Cutscene Cue(Action action, float after = 0)
    {
        _signals.Add(new TimedSignal(_now.Start + after, action, Skippable: true));
        return this;
    }

    /// <summary>Ends the writing. When it is over, skipped or not, the cut-scene hides its root, which raises its end event.</summary>
    public TimelineEvents Finish()
    {
        var cameras = Root.Child("Cameras").Hidden();

        // Its priority is of no use to it: the timeline has the brain show it.
        var camera = cameras.Add(new VirtualCamera { Priority = 0, BlendSeconds = 0 });
        var timeline = new Timeline(_now.End,
        [
            new CameraTrack(TimelineController.CameraTrackName, camera, [.. _shots]),
            .. _actors,
            new SubtitleTrack(TimelineController.SubtitleTrackName, [.. _subtitles]),
            new SignalTrack("Signals", _signals),
        ]);
        var player = Root.Add(new TimelinePlayer { Timeline = timeline });
        player.Finished.Add(Root.Hide);
        var controller = Root.Add(new TimelineController { Dir = player });
        var events = Root.Add(new TimelineEvents { AllCameras = cameras });
        events.On_TimeLineStart.Add(controller.Play);
        return events;
    }
}
