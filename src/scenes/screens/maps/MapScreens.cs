/*
 * Builds the two maps into a stage and wires the button that opens the large one. Both maps show
 * MapPicture's sprite with an overlay of markers and an arrow for the player. The full map is a
 * modal panel whose camera rig is moved by drags, and it has controls of its own with two buttons
 * that close it. Build is the way in, and the rest are its steps.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The minimap, the full map and the button that opens it.</summary>
public static class MapScreens
{
    // Seen from the rig's 100 m, this makes a canvas unit about a metre.
    private const float FullMapFieldOfView = 148;
    /// <summary>
    /// Used only to turn metres per canvas unit into the rig's drag speed.
    /// </summary>
    private const float UsualFrameRate = 60;

    public static void Build(Stage stage)
    {
        MapMarkers.MarkPlaces(stage.Scene.Add("MapPlaces"));
        // Built before the button below, which needs the panel to show.
        var fullMap = BuildFullMap(stage);
        stage.Minimap = BuildMinimap(stage.Hud);
        stage.Hud.IconButton("OpenMap", Icons.Map, HudPlaces.Map, Key.M).Does(stage.Ui.ButtonClickSound, fullMap.Show);
    }

    private static SceneObject BuildMinimap(SceneObject hud)
    {
        var picture = hud.Box("Minimap", HudPlaces.Minimap, Color.White, Widgets.Round);
        (picture.Sprite, picture.OutlineWidth, picture.Shadow) = (MapPicture.Sprite, 3, 8);
        var map = picture.Owner;
        var overlay = new MapOverlay(map, pinSize: 22, withLabels: false);
        var compass = map.Box("Compass", Place.Centre(0, 0, 18, 18), Theme.Night, Widgets.Round).Owner;
        compass.Label("N", Place.Fill(), TextStyle.Overline.Centred with { Size = 11, Color = Theme.Text });
        map.Add(new Minimap { Area = MapPicture.Area, Overlay = overlay, Compass = compass.Rect(), Arrow = Arrow(map, 24) });
        map.Add(new CurrentPlayer { IsMiniMap = true });
        return map;
    }

    private static SceneObject BuildFullMap(Stage stage)
    {
        var panel = stage.Screens.Modal("FullMap", Color.Clear);
        var eye = panel.Child("MapCamera");
        eye.LocalRotation = Rotations.FromEuler(90, 0, 0);
        // Half the angle is 74 degrees, whose tangent is about 3.49, so from 100 m up the view
        // reaches some 349 m to either side of its middle.
        var camera = eye.Add(new Camera { Enabled = false, FieldOfView = FullMapFieldOfView });
        var rig = eye.Add(new MiniMapCamera { targetCamera = camera });

        var map = panel.Group("Map").Add(new Image { Sprite = MapPicture.Sprite }).Owner;
        // The view's callback captures both lists, while the controls are made only further down.
        // Fill this list, do not replace it, or the view goes on reading the empty one.
        List<UiRect> controls = [], above = [];
        // The altitude is read once, here, while the player is asked of the rig at each call and
        // so may be set or change later.
        var view = map.Add(new OverheadMap
        {
            Area = MapPicture.Area,
            Camera = camera,
            Altitude = rig.offset.Y,
            Player = () => rig.player,
            Overlay = new MapOverlay(map, pinSize: 30, withLabels: true),
            Arrow = Arrow(map, 30),
            Above = () => Above(controls, above),
        });
        // Has to follow the view, which supplies the scale.
        rig.dragSpeed = view.MetresPerUnit * UsualFrameRate;
        var drags = map.Add(new DragArea());
        drags.DragBegan.Add(rig.OnBeginDrag);
        // Drags come in screen pixels; dividing by the UI scale gives canvas units, so a drag
        // counts the same at any scale.
        drags.Dragged.Add(pixels => rig.OnDrag(pixels / Ui.Scale));

        controls.AddRange(AddMapControls(stage, panel, rig));
        stage.OnViewClaimed.Add(panel.Hide);
        return panel;
    }

    // The map's own controls, and a banner ad wherever the hub has put it.
    private static List<UiRect> Above(List<UiRect> controls, List<UiRect> above)
    {
        // The same list is refilled on each call, so a caller must not keep the result past the
        // next one. The banner is looked up afresh each time, since it may come and go.
        above.Clear();
        above.AddRange(controls);
        if (Scenery.Find<BannerPanel>() is { } banner) above.Add(banner.Owner.Rect());
        return above;
    }

    // They take the place of the character's controls, so that no key moves him while the map hides him.
    private static UiRect[] AddMapControls(Stage stage, SceneObject panel, MiniMapCamera rig)
    {
        var controls = panel.Group("MapControls").Hidden();
        // Both groups are handed over by name, so the names must match those of the objects.
        panel.Add(new ToggleOtherObjects { vInputObjectName = stage.Controls.Name, touchControlsName = controls.Name });

        var heading = controls.Plate("Heading", Place.TopLeft(Theme.Margin, Theme.Margin, 230, 70));
        heading.Label("PORT VARROW", Place.TopRow(12, 18, 16), TextStyle.Overline);
        heading.Label("Drag to look around", Place.TopRow(30, 28, 16), TextStyle.Heading);
        Action[] close = [stage.Ui.ButtonClickSound, panel.Hide, rig.ActivatetimeScale];
        var back = controls.Button(nameof(rig.ActivatetimeScale), "Back", Place.TopRight(Theme.Margin, Theme.Margin, 130, 48), key: Key.Escape)
            .Does(close);

        // The button that opened the map stays where it was, and closes it again.
        var again = controls.IconButton(nameof(rig.ActivatetimeScale), Icons.Map, HudPlaces.Map, Key.M).Does(close);
        // Returned so that the view learns what lies over the map.
        return [heading.Rect(), back.Rect, again.Rect];
    }

    private static UiRect Arrow(SceneObject map, float size) =>
        map.Picture(Icons.PlayerArrow, Place.Centre(0, 0, size, size)).Owner.Rect();
}
