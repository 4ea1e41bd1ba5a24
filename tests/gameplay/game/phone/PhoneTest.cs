using PortVarrow.Gameplay;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>The phone in the city, without offers that come by themselves.</summary>
public abstract class PhoneTest : CityTest
{
    protected static MobileManager Phone => MobileManager.Instance!;

    protected void EnterCity(int character = 1)
    {
        StartCity(Places.Start, character: character);
        Run(2);
        ActivityManager.Instance!.StopRoutines();
    }

    protected static void Dial(string number)
    {
        foreach (char digit in number) Phone.PressDialButton($"{digit}");
    }
}
