/*
 * Builds the two playable characters and links them to the game, the HUD and the sounds. Create
 * makes each a walker and fighter at the start spot, then binds its health and movement events.
 * Build must hand both to the stage before it uses ChosenPlayer, which carries the blot shadow.
 * FollowLockOn is a separate call that also needs the stage's character camera.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The two characters that can be played.</summary>
public static class Players
{
    // The game manager sets the real figure.
    private const float Health = 250;

    public static void Build(Stage stage)
    {
        stage.AddPlayers(Create(stage, nameof(Cast.Yelbrin), Cast.Yelbrin), Create(stage, nameof(Cast.Dravosk), Cast.Dravosk));

        // Grounds the figure where the quality settings leave it no true shadow.
        stage.Ui.playerShadow = PickupMeshes.AddDisc(stage.ChosenPlayer, "Shadow", PickupMeshes.Blot, 0.42f,
            Color.Black.WithAlpha(0.2f));
        stage.ChosenPlayer.Require<CharacterMotor>().FootingChanged.Add(ShowBlot);
        // Sets the starting state, which no change of footing has reported yet.
        ShowBlot(onGround: true);

        // The blot shows only on the ground with true shadows off; during a jump it would rise
        // with the feet.
        void ShowBlot(bool onGround) => stage.Ui.playerShadow.SetActive(onGround && !Quality.Shadows);
    }

    public static void FollowLockOn(Stage stage) =>
        stage.ChosenPlayer.Add(new LockOnView { Fighter = stage.ChosenPlayer.Require<Fighter>(), View = stage.CharacterCamera });

    private static SceneObject Create(Stage stage, string name, Person person)
    {
        var root = new SceneObject(name) { Tag = TagNames.Player };
        root.SetPose(Places.Start.Position, Places.Start.Rotation);
        var motor = Bodies.AddWalker(root, person, Layers.Player, Health);
        motor.Body.ContinuousCollisions = true;
        var harms = LayerMask.Of(Layers.People) | Layers.AnyVehicle;
        // He starts with fists but can collect a shotgun later, so its 6 tracers are made now.
        var fighter = Bodies.AddFighter(motor, Weapons.Fists, harms, Weapons.Shotgun.Pellets);
        root.Add(new CharacterInput { Motor = motor, LockOn = root.Add(new LockOn { Fighter = fighter }) });
        root.Add(new GenericAction { Motor = motor });
        root.Add(new LimbPins { Figure = root.Require<Figure>() });

        motor.Health.Damaged.Add(_ => stage.Game.OnPlayerReceiveDamage());
        motor.Health.Damaged.Add(_ => motor.Animator.Play(Motions.Flinch, Motions.JoltLayer));
        motor.Health.Died.Add(() => stage.Game.OnPlayerDead(Sounds.Death), stage.Ui.LevelFailed);
        Sound(motor.Stepped, Sounds.Footsteps);
        Sound(motor.Jumped, [Sounds.Jump]);
        Sound(motor.Landed, [Sounds.Land]);
        return root;

        void Sound(SceneEvent movement, IReadOnlyList<SoundClip> clips)
        {
            // Made once per event and kept by the handler, so the shuffle carries on from one step
            // to the next.
            var sounds = new ShuffledSounds(clips);
            movement.Add(() => stage.Music.PlaySingleSoundLowSfx(sounds.Next(), 1));
        }
    }
}
