/*
 * Builds the welcome panel and returns the three handles its caller needs: the panel, the text
 * group and the button. The panel and the text inside it are hidden separately, so showing the
 * panel alone brings up the card with its headings and prompt but not the text or key hints. The
 * hints come from a table that is laid out in two columns of three.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The welcome that stands before the city. The whole panel is its button.</summary>
public sealed record ObjectiveScreen(SceneObject Panel, SceneObject Text, Button Button)
{
    private static readonly (Key Key, string Does)[] Hints =
    [
        (Key.F, "Get in and out of vehicles"), (Key.LeftShift, "Sprint, or burn nitro"), (Key.Space, "Jump, or pull the handbrake"),
        (Key.LeftControl, "Attack"), (Key.P, "Phone: jobs and cheat codes"), (Key.M, "Map"),
    ];

    public static ObjectiveScreen Build(Scene scene)
    {
        var screen = scene.Screen("Objective", Depths.Screen);
        TitleArt.Backdrop(screen);
        var panel = screen.Group(nameof(EnviormentSceneLoadManager.ClickOnObjective)).Hidden();
        var card = panel.Card("Card", Place.Centre(0, 0, 600, 466));
        // The button sits on the panel behind this card, so the card must not block the pointer,
        // or clicks on it would miss the button.
        card.Rect().Blocks = false;
        card.Label("YOUR OBJECTIVE", Place.TopRow(32, 18, 40), TextStyle.Overline);
        card.Label("Make your name in Port Varrow", Place.TopRow(52, 44, 40), TextStyle.Title);

        var text = card.Group("ObjectiveText").Hidden();
        text.Label(
            "The city is yours to cross on foot, on wheels and in the air. Take the jobs that reach your phone, earn your cash, "
            + "and stay one step ahead of the police.",
            Place.TopRow(104, 76, 40),
            TextStyle.Body);
        var hintStyle = TextStyle.Caption with { Color = Theme.Text };
        var basics = text.Group("Hint", Place.TopLeft(40, 204, 520, 28));
        Key[] moves = [Key.W, Key.A, Key.S, Key.D];
        // Four caps at a pitch of 21 start at 0, 21, 42 and 63; the label beside them begins at 94
        // to clear the last one.
        for (int i = 0; i < moves.Length; i++) basics.KeyCap(moves[i], Place.Left(i * 21, 0, 0, 0));
        basics.Label("Move and steer. Drag the scene to look around.", Place.Fill(94, 0, 0, 0), hintStyle);
        for (int i = 0; i < Hints.Length; i++)
        {
            // Integer division picks the column and the remainder the row, filling downwards: hint
            // 4 is in column 1, row 1, at left 308 and top 276. A seventh hint would open a third
            // column.
            var row = text.Group("Hint", Place.TopLeft(40 + i / 3 * 268, 240 + i % 3 * 36, 260, 28));
            row.KeyCap(Hints[i].Key, Place.Left(0, 0, 0, 0));
            row.Label(Hints[i].Does, Place.Fill(56, 0, 0, 0), hintStyle);
        }

        var prompt = card.Box("Prompt", Place.Bottom(0, 36, 280, 56), Theme.Accent, Theme.Radius).Owner;
        prompt.Label("Hit the streets", Place.Fill(), TextStyle.Heading.Centred with { Color = Theme.Night });
        prompt.KeyCap(Key.Enter, Place.TopRight(8, -9, 0, 0));
        return new ObjectiveScreen(panel, text, panel.Add(new Button { Shortcut = Key.Enter, GivesFeedback = false }));
    }
}
