using PortVarrow.Kits;

namespace PortVarrow.Scenes;

public enum Arms { Melee, Pistol, Shotgun, Rifle }

/// <summary>Builds computer-run people. Each is a new root object with its origin at the feet, and falls limp when killed.</summary>
public static class Characters
{
    private const float CitizenHealth = 60;

    /// <summary>Somebody unarmed, who walks the waypoint area they are given and runs from trouble.</summary>
    public static AiController Citizen(string name, Person person)
    {
        var motor = Mortal(name, person, CitizenHealth);
        return motor.Owner.Add(new AiController { Motor = motor });
    }

    /// <summary>
    /// Somebody who attacks the target they are given, or the player once they see him within
    /// <paramref name="detectionRange"/>.
    /// </summary>
    public static AiController Enemy(string name, Person person, Arms arms, float detectionRange = 0, float health = 100)
    {
        var (weapon, firingRange, burst, rest) = arms switch
        {
            Arms.Melee => (Cast.Thugs.Contains(person) ? Weapons.EnemyBat : Weapons.EnemyBaton, 0, 1, 1.6f),
            Arms.Pistol => (Weapons.EnemyPistol, 15, 1, 1.7f),
            Arms.Shotgun => (Weapons.EnemyShotgun, 9, 1, 2.6f),
            _ => (Weapons.EnemyRifle, 22, 4, 2.2f),
        };
        var motor = Mortal(name, person, health);
        var harms = LayerMask.Of(Layers.Player, Layers.PlayerVehicles);
        return motor.Owner.Add(new AiController
        {
            Motor = motor,
            Fighter = Bodies.AddFighter(motor, weapon, harms, weapon.Pellets, inaccuracy: 0.65f),
            DetectionRange = detectionRange,
            FiringRange = firingRange,
            AttacksPerBurst = burst,
            RestBetweenBursts = rest,
        });
    }

    private static CharacterMotor Mortal(string name, Person person, float health)
    {
        var root = new SceneObject(name);
        var motor = Bodies.AddWalker(root, person, Layers.People, health);
        var ragdoll = Bodies.AddRagdoll(root.Require<Figure>());
        root.Add(new LimpOnDeath { Motor = motor, Collider = root.Require<Collider>(), Ragdoll = ragdoll });
        return motor;
    }
}
