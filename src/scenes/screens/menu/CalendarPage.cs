/*
 * Builds the week of daily bonuses and the dialog that offers to double a claim, and connects both
 * to a DailyBonus component. Amounts sets the days: its length decides which is the last, and each
 * entry's index gives the card its place, face and title. Bind makes the page first, then the
 * dialog, then the component that needs both, and only then the handlers that call it. Pressing a
 * day claims it, adds rank points and opens the dialog. Days are counted from 0 in the code and
 * from 1 on the screen.
 */
using PortVarrow.Gameplay;
using PortVarrow.Gameplay.Talven;

namespace PortVarrow.Scenes;

/// <summary>The daily bonus: six days in two rows, the seventh beside them, and the offer to double a claim.</summary>
internal sealed class CalendarPage(SceneObject screen)
{
    /// <summary>
    /// The pitches leave gaps of 24 units across and 26 down.
    /// </summary>
    private const float DayWidth = 196, DayHeight = 204, ColumnPitch = 220, RowPitch = 230;
    private const float ClaimRankPoints = 60;

    private static readonly int[] Amounts = [100, 200, 300, 500, 750, 1000, 2500];
    /// <summary>
    /// Needs Amounts to be set already, since Face asks LastDay for its length; keep it below that
    /// field.
    /// </summary>
    private static readonly Sprite[] Faces = [.. Amounts.Select((_, day) => Face(day))];
    /// <summary>
    /// The rectangle starts 14 above the sprite, so its upper rounded corners fall outside and only
    /// the lower two lie in the 38 units shown.
    /// </summary>
    private static readonly Sprite Ribbon = new(160, 38, p => p.Rect(Theme.Accent, 0, -14, 160, 52, 14));
    private static readonly Sprite Hoard = new(200, 130, p => CoinStacks(p.At(100, 116), 5));

    private readonly SceneObject _root = screen.Group("DailyBonus");

    private static int LastDay => Amounts.Length - 1;

    /// <summary>
    /// Call it once: each call adds another page, dialog and component under the same root.
    /// </summary>
    public DailyBonus Bind(MainMenu menu, RankSystem rank)
    {
        var content = _root.Page("Calendar", "SEVEN DAYS", "Daily\nbonus",
            "Claim a bigger bonus every day. Miss a day and the week starts again.");
        var back = content.OnwardButton(nameof(DailyBonus.InterOnBackBtn), "Continue", Key.Escape, ButtonKind.Plain);
        var offer = _root.Dialog("DoubleReward", "Bonus claimed!", 520, 400);
        var bonus = _root.Add(new DailyBonus
        {
            dailyBonusUIObject = content.Parent!,
            MM = menu,
            dailyBonuses = [.. Amounts.Select((amount, day) => Day(content, day, amount))],
            CoinsText = menu.CoinsText,
            DoubleRewardPanel = offer.Parent!,
            BackBtn = back.Owner,
            checkimage = ClaimedLine(content),
        });

        back.Does(menu.BtnClickSound, bonus.InterOnBackBtn, _root.Hide);
        // Filled only now because its buttons call the component, which in turn needed the
        // dialog's panel to be made.
        var claimed = FillOffer(offer, bonus, menu);
        foreach (var (day, entry) in bonus.dailyBonuses.Index())
        {
            // All the days share this key, so it is clear which one it means only while a single
            // day can be pressed; Day makes every button with Interactable off.
            entry.bonusButton.Shortcut = Key.Enter;
            // The dialog's text is set from the entry at the moment of the claim. Continue is
            // hidden as the dialog opens, and both it and "No thanks" have Escape as their key.
            entry.bonusButton.Does(
                () => bonus.GiveBonus(day),
                () => rank.AddRankPoints(ClaimRankPoints),
                () => BGMusicManager.Instance?.PlaySingleSoundLowSfx(Sounds.Reward, 1),
                () => claimed.Content = $"+{entry.integer} coins",
                back.Owner.Hide,
                bonus.DoubleRewardPanel.Show);
        }

        return bonus;
    }

    // The calendar paints every image on a day white, so a day's colours are in its sprite.
    private static Bonus Day(SceneObject content, int day, int amount)
    {
        // Day 4 goes to column 1 of row 1, at 220 from the left and 230 from the top. The last day
        // goes to column 3 of row 0, at 660, and its taller face reaches down past the second
        // row's cards.
        var (column, row) = day == LastDay ? (3, 0) : (day % 3, day / 3);
        var place = Place.TopLeft(column * ColumnPitch, row * RowPitch, Faces[day].Size.X, Faces[day].Size.Y);
        var slot = content.Box("Day", place, Theme.Night, Theme.DialogRadius).Owner;
        var face = slot.Picture(Faces[day], Place.Fill());
        (face.Owner.Name, face.CornerRadius) = (nameof(DailyBonus.GiveBonus), Theme.DialogRadius);
        var title = face.Owner.Label($"DAY {day + 1}", Place.TopRow(0, 38), TextStyle.Heading.Centred with { Size = 17 });
        face.Owner.Label($"{amount}", Place.BottomRow(day == LastDay ? 60 : 10, 50),
            TextStyle.Title.Centred with { Size = day == LastDay ? 40 : 28 });

        // Laid on the slot after the face, not inside it, so it can be shown and hidden apart from
        // the button.
        var mark = slot.Box("Claimed", Place.Fill(), Theme.Night.WithAlpha(0.55f), Theme.DialogRadius).Owner.Hidden();
        mark.Badge(Icons.Check, Place.Centre(0, 0, 68, 68), Theme.Good, Theme.Text);
        var prompt = face.Owner.Picture(Ribbon, Place.Top(0, 0, Ribbon.Size.X, Ribbon.Size.Y)).Owner.Hidden();
        prompt.Label($"CLAIM DAY {day + 1}", Place.Fill(), TextStyle.Heading.Centred with { Size = 17, Color = Theme.Night });
        // The prompt and the claimed mark start hidden and the button starts off, so a day shows
        // as merely waiting until the component changes it.
        return new Bonus(BonusType.Coins, amount, face.Owner.Add(new Button { Interactable = false, Label = title }), prompt, mark);
    }

    private static SceneObject ClaimedLine(SceneObject content)
    {
        var line = content.Group("ClaimedToday", Place.BottomLeft(0, -88, 560, 56)).Hidden();
        line.Badge(Icons.Check, Place.Left(0, 0, 32, 32), Theme.Good, Theme.Text);
        line.Label("Claimed. The next bonus opens a day after your claim.", Place.Fill(44, 0, 0, 0),
            TextStyle.Body with { Color = Theme.Text });
        return line;
    }

    /// <summary>Returns the text that names the claim.</summary>
    private static Text FillOffer(SceneObject card, DailyBonus bonus, MainMenu menu)
    {
        bonus.DoubleRewardPanel.Add(new doubleRewardPanelScript());
        card.Picture(Hoard, Place.Top(0, 88, 200, 130));
        card.Label("Watch a video to get as much again.", Place.TopRow(262, 28), TextStyle.Body.Centred);
        card.Button(nameof(bonus.DoubleRewardCloseBtn), "No thanks", Place.BottomLeft(28, 28, 190, 56),
            ButtonKind.Plain, Key.Escape)
            .Does(menu.BtnClickSound, bonus.DoubleRewardCloseBtn);
        card.Button(nameof(bonus.Reward2XButton), "Double it", Place.BottomRight(28, 28, 258, 56), ButtonKind.Video)
            .Does(menu.BtnClickSound, bonus.Reward2XButton);
        // Empty until a day is claimed; the handler in Bind then writes the amount into it.
        return card.Label("", Place.TopRow(218, 42), TextStyle.Title.Centred with { Color = Theme.Accent });
    }

    private static Sprite Face(int day)
    {
        bool last = day == LastDay;
        // The last face is 220 wide and 230 + 204 = 434 high, which is both rows with the gap
        // between them.
        var (width, height) = last ? (ColumnPitch, RowPitch + DayHeight) : (DayWidth, DayHeight);
        var (top, bottom) = last ? (0xC4469A, 0x4B2A8F) : (0x3D7FD9, 0x24407E);
        return new Sprite(width, height, p =>
        {
            p.Rect(Paint.Vertical(0, Color.Hex(top), height, Color.Hex(bottom)), 0, 0, width, height);
            var middle = p.At(width / 2, height / 2);
            // Twelve rays, 30 degrees apart. Each opens 34 to either side at a distance of 260,
            // about 15 degrees in all, so rays and gaps are equally wide. Half the diagonal of the
            // largest face is about 243, so they reach its corners.
            for (int angle = 0; angle < 360; angle += 30)
            {
                middle.At(0, 0, 1, angle).Polygon(Color.White.WithAlpha(0.06f), 0, 0, 260, -34, 260, 34);
            }

            // As high as the title's row, which is laid over it.
            p.Rect(Theme.Night.WithAlpha(0.4f), 0, 0, width, 38);
            CoinStacks(middle.At(0, last ? 60 : 30, last ? 1 : 0.8f), day + 1);
        });
    }

    /// <summary>A heap standing on the painter's origin, higher and wider the richer it is.</summary>
    private static void CoinStacks(Painter p, int richness)
    {
        (float X, int Coins)[] stacks = [(0, 2 + richness * 3 / 2), (-46, richness), (46, richness - 1),
            (-70, richness - 4), (70, richness - 4)];
        // A richness of 1 keeps only the middle stack, with 3 coins. At 2 the stacks have 5, 2 and
        // 1, and the outer two come to -2, for which the loop below draws nothing. At 7 they have
        // 12, 7, 6, 3 and 3.
        foreach (var (x, coins) in richness == 1 ? stacks[..1] : stacks)
        {
            for (int i = 0; i < coins; i++)
            {
                // The first term shifts the coins by -1, 0 and 1 in turn, so a stack looks uneven
                // but is the same on each drawing. Outer stacks stand a little lower, and each
                // coin is 9 above the last and painted over it.
                var coin = p.At(x + i * 7 % 3 - 1, Math.Abs(x) / 8 - i * 9 - 8);
                coin.Rect(Color.Hex(0xD98A1B), -25, -2, 50, 8);
                coin.Ellipse(Color.Hex(0xD98A1B), 0, 5, 25, 8);
                coin.Ellipse(Color.Hex(0xFFD964), 0, -2, 25, 8);
                coin.Ellipse(Color.Hex(0xF5B933), 0, -2, 18, 5);
            }
        }

        p.At(-6, -32, 2).Draw(Icons.Coin);
    }
}
