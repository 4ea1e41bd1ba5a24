/*
 * Checks the phone's pages: the dial pad, the sticky notes, the two tutorials and the inbox. Each
 * test begins in the city with the offers stopped, so an offer comes only when a test hands one to
 * MissionRecieved. Tutorials and inbox are worked with keys through Press, the pad and the notes
 * by direct calls. Whether a tutorial appears depends on its key in the preferences.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Tests;

public sealed class PhonePagesTests : PhoneTest
{
    private static readonly Activity Offer =
        new() { ActivityIndex = 0, RewardCash = 1, LevelName = "Errand", LevelObjective = "Go" };

    public PhonePagesTests() => EnterCity();

    [Fact]
    public void ThePadHoldsTenDigitsAndStartsAfreshAfterAWrongNumber()
    {
        Dial("12345678901");
        Assert.Equal("1234567890", Phone.DialedNumber.Content);
        Phone.PressCrossBtn();
        Assert.Equal("123456789", Phone.DialedNumber.Content);

        // The error text takes the place of the number, and the next digit must replace it rather
        // than be added to it.
        Phone.PressDial();
        Assert.Equal("Invalid Cheat Code", Phone.DialedNumber.Content);
        Dial("7");
        Assert.Equal("7", Phone.DialedNumber.Content);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0, null)]
    [InlineData(0.05f, 0, 0)]
    [InlineData(0.05f, 1, 1)]
    [InlineData(1, 20, 0)]
    public void AtMostOneNoteIsEverLeftOpen(float secondsAfterFirstTap, int secondTap, int? open)
    {
        // Notes have to open and close while game time stands still.
        Clock.TimeScale = 0;
        Phone.SelectStickyNote(0);
        Run(secondsAfterFirstTap);

        Phone.SelectStickyNote(secondTap);
        Run(1);

        foreach (var (index, note) in Phone.Notes.Index())
        {
            // When no note is expected open, the comparison with null is false for every index, so
            // all must be closed.
            Assert.Equal(index == open ? Phone.AnimationEndValue : Phone.AnimationStartValue, note.Parent.Size);
            Assert.Equal((index == open, index == open), (note.DetailsObject.ActiveSelf, note == Phone.SelectedNote));
        }
    }

    [Fact]
    public void BothTutorialsCanBeSkippedAtEveryStepAndGiveTimeBack()
    {
        (string Key, Key[] Steps)[] tutorials =
        [
            (MobileManager.MessageTutorialKey, [Key.P, Key.One]),
            (MobileManager.CheatCodeTutorialKey, [Key.Enter, Key.P, Key.Two, Key.Enter]),
        ];

        // The order of the rows matters: skipping the message tutorial stores its key, so in the
        // second row only the cheat tutorial is left to appear.
        foreach (var (key, steps) in tutorials)
        {
            // Runs from no step to all of them, so Escape is tried at three points of the first
            // tutorial and five of the second.
            for (int taken = 0; taken <= steps.Length; taken++)
            {
                Preferences.Store.Delete(key);
                Phone.MissionRecieved(Offer);
                foreach (var step in steps[..taken]) Press(step);
                Assert.Equal(0, Clock.TimeScale);

                Press(Key.Escape);

                Assert.Equal((1, true, false), (Clock.TimeScale, Preferences.Store.Has(key), Phone.MobilePanel.IsActive));
                Assert.DoesNotContain(Phone.MissionTutorialPanels.Concat(Phone.CheatCodeTutorialPanels), panel => panel.IsActive);
            }
        }
    }

    [Fact]
    public void EveryOfferCanBeAcceptedEvenOneThatComesWhileTheInboxIsOpen()
    {
        // With both keys stored no tutorial steps in, and time keeps running when the offer
        // arrives.
        Preferences.Store.SetInt(MobileManager.MessageTutorialKey, 1);
        Preferences.Store.SetInt(MobileManager.CheatCodeTutorialKey, 1);
        for (int offer = 0; offer < 2; offer++)
        {
            Press(Key.P);
            Press(Key.One);
            Assert.True(Phone.NoMissionMessage.IsActive);
            // The inbox is already open and empty, so the offer has to fill the page in view. The
            // second round shows that this works again after an acceptance.
            Phone.MissionRecieved(Offer);
            Assert.Equal(("Errand", "Go", 1), (Phone.MessageName.Content, Phone.MessageObjective.Content, Clock.TimeScale));

            Press(Key.Enter);

            Assert.False(Phone.MobilePanel.IsActive || Phone.MobileNotification.IsActive);
        }
    }

    /// <summary>
    /// Down and up both come before the next frame, so even so short a press has to register. The
    /// 0.6 seconds let the phone react before the next key.
    /// </summary>
    private void Press(Key key)
    {
        Input.SetKey(key, down: true);
        Input.SetKey(key, down: false);
        Run(0.6f);
    }
}
