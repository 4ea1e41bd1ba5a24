namespace PortVarrow.Playtest;

internal sealed partial class Commands
{
    /// <summary>
    /// "camera-at X Y Z" puts the player's camera there, looking at his chest, until the game next moves it: for reading
    /// <c>state.camera</c> at a chosen place. It runs no frame.
    /// </summary>
    private static void PutCamera(Arguments arguments)
    {
        var game = GameManager.Instance ?? throw new CommandFailure("there is no player camera in this scene");
        if (CameraView.PlayerCamera is not { } camera) throw new CommandFailure("the player's camera is not live");
        var eye = new Vector3(arguments.Number("X"), arguments.Number("Y"), arguments.Number("Z"));
        camera.Owner.Position = eye;
        camera.Owner.LookAt(game.Player.Require<Figure>()[Bone.Chest].Position);
    }
}
