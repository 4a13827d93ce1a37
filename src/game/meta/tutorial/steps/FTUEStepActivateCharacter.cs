/*
 * Finds the guide on character2D at first use and wakes that object even for an exit, then starts
 * GoIn or GoOut and completes within the same call.
 */
namespace Kelvrano.Game;

/// <summary>Scales the guide in or out, without waiting for her.</summary>
public sealed class FTUEStepActivateCharacter : FTUEStep
{
    public SceneObject character2D = null!;
    public bool activate;
    public bool flip;
    public CharacterFTUE? characterFTUE;

    public override void Go(Action onComplete)
    {
        characterFTUE ??= character2D.Require<CharacterFTUE>();
        character2D.Active = true;
        if (activate)
        {
            characterFTUE.GoIn();
            characterFTUE.TakeSide(flip);
        }
        else
        {
            characterFTUE.GoOut();
        }
        onComplete();
    }
}
