/*
 * Keeps one public field per family and lets code pick among them by enum value, through a getter
 * and a setter that must list the same families.
 */
namespace Kelvrano.Game;

/// <summary>One value per vehicle family. Any other key reads as the default and ignores writes.</summary>
public sealed class FamilyProp<T>
{
    public T juggernaut = default!;
    public T neon = default!;
    public T retro = default!;
    public T scavenger = default!;
    public T legacy = default!;

    public T this[Family key]
    {
        get => key switch
        {
            Family.Juggernaut => juggernaut,
            Family.Neon => neon,
            Family.Retro => retro,
            Family.Scavenger => scavenger,
            Family.Legacy => legacy,
            _ => default!,
        };
        set
        {
            // A key with no case falls through silently, so a new family needs a field and an arm
            // in both switches, or its values are lost.
            switch (key)
            {
                case Family.Juggernaut: juggernaut = value; break;
                case Family.Neon: neon = value; break;
                case Family.Retro: retro = value; break;
                case Family.Scavenger: scavenger = value; break;
                case Family.Legacy: legacy = value; break;
            }
        }
    }
}
