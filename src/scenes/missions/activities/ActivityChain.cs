/*
 * Turns the rows of a table into activities, building one child object for each row under a common
 * root. A row's script receives the stage, its Activity and a fresh Plot, and adds the steps and
 * goals to it while the scene is built. Nothing plays until the objective is accepted, which
 * starts the plot. The plot's last step then reports completion to the chain, while a failure
 * stops the plot and hides the activity's object. The order of the rows is the order of the
 * chain's array, so moving a row also changes its index.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The activities, in the order they are offered. A row is all that a new activity needs beside its script.</summary>
public static class ActivityChain
{
    /// <summary>The picture is the activity's card on the level selection.</summary>
    public static IReadOnlyList<(Action<Stage, Activity, Plot> Script, int Reward, Sprite Picture, string Name, string Objective)> All { get; } =
    [
        (FirstDrive.Script, 150, SideViews.Suv, "First Wheels",
            "Take the car outside your house and bring it to the bank."),
        (StreetRace.Script, 300, SideViews.Buggy, "Against the Clock",
            "Race through downtown and pass every checkpoint before the time runs out."),
        (VanEscort.Script, 400, SideViews.Van, "Precious Cargo",
            "See the van safely to the sea port. Somebody will try to stop it."),
        (ScrapyardFight.Script, 500, SideViews.MonsterTruck, "Scrap Metal",
            "The gang that went for the van is holed up in the scrapyard. Clear it out."),
        (PoliceEscape.Script, 600, SideViews.Helicopter, "Hot Evidence",
            "Lift a file from the police station and get it to the old town."),
        (CarTheft.Script, 700, SideViews.SportsCar, "Off the Boat",
            "A luxury car is under guard at the sea port. Bring it to the airport."),
        (BikeStunts.Script, 800, SideViews.DirtBike, "Air Time",
            "Ride the stunt park's course, ramps and all, against the clock."),
    ];

    /// <summary>
    /// InIt is only registered with OnReady here, so it does not run in the middle of this loop,
    /// before the array holds the later rows.
    /// </summary>
    public static void Build(Stage stage)
    {
        var root = stage.Scene.Add(nameof(ActivityChain));
        foreach (var (script, reward, _, name, objective) in All) Add(script, reward, name, objective);
        stage.OnReady.Add(stage.Activities.InIt);

        void Add(Action<Stage, Activity, Plot> script, int reward, string name, string objective)
        {
            var chain = stage.Activities;
            // The index is the array's length before the activity is appended, so it equals the
            // activity's place there: with two already present, the third gets 2.
            var activity = root.Child(name).Add(new Activity
            {
                ActivityIndex = chain.Activites.Length,
                RewardCash = reward,
                LevelName = name,
                LevelObjective = objective,
            });
            chain.Activites = [.. chain.Activites, activity];

            var plot = new Plot(stage, activity.Owner);
            script(stage, activity, plot);
            activity.OnObjectiveAccept.Add(plot.Start, () => stage.Music.PlaySingleSoundLoudSfx(Sounds.MissionStart, 1));
            // A script ends its activity by calling plot.Next from its last step and needs no
            // completion call of its own.
            plot.Steps.Finished.Add(chain.CurrentActivityComplete);
            activity.Level_Complete.Add(stage.Tasks.StopMissionTimer);
            activity.Level_Failed.Add(stage.Tasks.StopMissionTimer, plot.Stop, activity.Owner.Hide);
        }
    }
}
