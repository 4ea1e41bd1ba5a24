/*
 * Checks how WalksOff takes a waving figure from its post: leaving ends the gesture and starts the
 * walk, the person is hidden only near the destination, and showing the person again puts them
 * back at the post, waving.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class WalksOffTests : CityTest
{
    [Fact]
    public void SomeoneWhoLeavesWalksAwayAndIsHiddenOnlyAtTheEndOfTheWay()
    {
        StartCity(Places.Start);
        var post = Places.Park.Offset(0, -10);
        var person = Scenery.Current.Add("Leaver", post.Position);
        var figure = Figures.Add(person, Cast.Citizens[1]);
        figure.Animator.SetBool(Motions.Waving, true);
        var leaving = person.Add(new WalksOff
        {
            Animator = figure.Animator,
            Destination = Places.Park.Offset(0, -30).Position,
            Gesture = Motions.Waving,
        });
        Run(0.5f);

        leaving.Leave();
        Run(2);
        Assert.True(person.ActiveSelf);
        // In 2 s that is a pace of roughly 1.25 to 1.75 m a second, so a jump to the destination
        // fails here.
        Assert.InRange(Vector3.Distance(person.Position, post.Position), 2.5f, 3.5f);
        Assert.False(figure.Animator.GetBool(Motions.Waving));
        RunUntil(() => !person.ActiveSelf, 30);
        Assert.InRange(Vector3.Distance(person.Position, Places.Park.Offset(0, -30).Position), 0, 8);

        person.Show();
        Run(0.1f);
        Assert.Equal((0f, true), (Vector3.Distance(person.Position, post.Position), figure.Animator.GetBool(Motions.Waving)));
    }
}
