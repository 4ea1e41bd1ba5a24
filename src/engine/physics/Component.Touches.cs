namespace PortVarrow.Engine;

internal enum TouchPhase { Enter, Stay, Exit }

// These calls come after each physics step, to the live components on a collider's object and on its body's object. Stay
// follows Enter in the same step. Switching a collider off gives no Exit. Solids collide only if one is on a dynamic body.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void Invoke(TouchPhase phase, bool isTrigger, in Collision touch)
    {
        try
        {
            if (!_started) Invoke(Call.Start);
            if (!IsLive) return;
            switch (phase, isTrigger)
            {
                case (TouchPhase.Enter, true): OnTriggerEnter(touch.Collider); break;
                case (TouchPhase.Stay, true): OnTriggerStay(touch.Collider); break;
                case (TouchPhase.Exit, true): OnTriggerExit(touch.Collider); break;
                case (TouchPhase.Enter, false): OnCollisionEnter(touch); break;
                case (TouchPhase.Stay, false): OnCollisionStay(touch); break;
                case (TouchPhase.Exit, false): OnCollisionExit(touch); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
