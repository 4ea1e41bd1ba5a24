namespace PortVarrow.Engine;

/// <summary>A state machine that is in at most one state. Higher numbers pose over lower ones.</summary>
public sealed class AnimationLayer(int number, params AnimationState[] states)
{
    public int Number => number;

    internal AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }

        return null;
    }

    internal AnimationState? Choose(Animator animator)
    {
        foreach (var state in states)
        {
            if (state.When?.Invoke(animator) == true) return state;
        }

        return null;
    }
}
