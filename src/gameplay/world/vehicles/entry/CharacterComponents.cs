using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>What is switched over when the player goes from walking to driving one of the kit's vehicles.</summary>
public sealed record CharacterComponents
{
    public required CanvasGroup VehicleControls { get; init; }

    public required CanvasGroup CharacterControls { get; init; }

    public required VirtualCamera CharacterCamera { get; init; }

    public required VirtualCamera VehicleCamera { get; init; }

    public required Rigidbody myRigidbody { get; init; }

    public required Collider myCollider { get; init; }

    public required CharacterMotor m_Controller { get; init; }

    public required CharacterInput m_CharacterInput { get; init; }

    public required Animator m_Animator { get; init; }
}
