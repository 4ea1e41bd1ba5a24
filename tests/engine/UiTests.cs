/*
 * Drives buttons, lists and modals through pointer and key input and checks which buttons
 * answered. The tests build their widgets on one screen made in the constructor. AddButton gives
 * each button a handler that appends its name to _clicks, so the list shows what was pressed and
 * in what order. Click and Press change the input first and then run frames to have it handled.
 */
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class UiTests : EngineTest
{
    private readonly List<string> _clicks = [];
    private readonly SceneObject _screen;

    public UiTests() => _screen = Start().Screen("Screen", 0);

    /// <summary>
    /// The layout scales by the smaller of width / 1280 and height / 720. At 1024 by 768 that is
    /// 0.8, so the centre, 60 and 45 units in from the corner, lands at 1024 - 48 = 976 and 768 -
    /// 36 = 732.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1220, 675)]
    [InlineData(1920, 1080, 1830, 1012.5f)]
    [InlineData(1024, 768, 976, 732)]
    [InlineData(2560, 720, 2500, 675)]
    public void AnchorsHoldAtAnyWindowSize(float width, float height, float x, float y)
    {
        var button = AddButton(_screen, "A", Place.BottomRight(10, 20, 100, 50));
        Ui.WindowSize = new Vector2(width, height);
        Click(new Vector2(x, y));
        Assert.Equal(["A"], _clicks);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), button.Rect.Arranged.Centre), 2);
    }

    [Fact]
    public void AModalBlocksClicksAndKeysAndOnePressWorksOneButton()
    {
        AddButton(_screen, "Pause", Place.TopLeft(0, 0, 100, 50), Key.Escape);
        var modal = _screen.Modal("Modal");
        AddButton(modal, "Close", Place.Centre(0, 0, 100, 50), Key.Escape).Does(modal.Hide);
        modal.Show();
        // Pause lies under this point and shares Escape with Close, so a leak through the modal
        // would add its name.
        Click(new Vector2(50, 25));
        Press(Key.Escape);
        Assert.Equal(["Close"], _clicks);

        Press(Key.Escape);
        Assert.Equal(["Close", "Pause"], _clicks);
    }

    [Fact]
    public void FadedOrLockedButtonsTakeNoClicks()
    {
        var faded = _screen.Group("Faded").Add(new CanvasGroup { Alpha = 0 }).Owner;
        AddButton(faded, "A", Place.TopLeft(0, 0, 100, 50));
        AddButton(_screen, "B", Place.TopLeft(200, 0, 100, 50)).Interactable = false;
        Click(new Vector2(50, 25));
        Click(new Vector2(250, 25));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void DraggingARowScrollsItsListAndClicksNothing()
    {
        var rows = _screen.List("List", Place.TopLeft(0, 0, 200, 200), spacing: 0);
        for (int i = 0; i < 6; i++) AddButton(rows, $"{i}", Place.TopRow(0, 50));
        // Six rows of 50 make 300 in a window of 200, so row 5 lies cut off at 250 to 300 and this
        // click must miss it.
        Click(new Vector2(100, 275));
        Pointer.MoveTo(new Vector2(100, 175));
        Pointer.SetButton(true);
        // The drag of 170 is held to the 100 there is to scroll, so 175 then falls at 275 in the
        // list, on row 5.
        Pointer.MoveTo(new Vector2(100, 5));
        Pointer.SetButton(false);
        Click(new Vector2(100, 175));
        Assert.Equal(["5"], _clicks);
    }

    [Fact]
    public void SpritesHaveSmoothEdgesAndHoles()
    {
        uint[] pixels = new Sprite(4, 1, p =>
        {
            p.Rect(Color.Hex(0xFF0000), 0, 0, 3.5f, 1);
            // Erasing takes pixel 1's alpha to 0 but leaves its red. The first rectangle ends at
            // 3.5 and half covers pixel 3, giving 128.
            p.Rect(Paint.Eraser, 1, 0, 1, 1);
        }).Rasterise(4, 1);
        Assert.Equal([255u, 0, 255, 128], pixels.Select(pixel => pixel >> 24));
        Assert.All(pixels, pixel => Assert.Equal(0x0000FFu, pixel & 0xFFFFFF));
    }

    private Button AddButton(SceneObject parent, string name, Place place, Key key = Key.None) =>
        parent.Button(name, name, place, key: key).Does(() => _clicks.Add(name));

    // Down and up between the same two frames.
    private void Click(Vector2 pixel)
    {
        Pointer.MoveTo(pixel);
        Pointer.SetButton(true);
        Pointer.SetButton(false);
        RunFrames();
    }

    private void Press(Key key)
    {
        Input.SetKey(key, down: true);
        Input.SetKey(key, down: false);
        RunFrames();
    }
}
