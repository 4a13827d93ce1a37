namespace Kelvrano.Game;

/// <summary>The flash perk: the racer shrinks into one portal and pops out of another further along its line.</summary>
public static class FlashJump
{
    public const string FadeProperty = "_FaderInOut";

    private const float FadeSeconds = 0.3f;
    private const float UnseenSeconds = 0.5f;
    private const float PortalSeconds = 2;
    private const float PopOvershoot = 3;

    // The racer drives on while it shrinks and while it is unseen, so both portals stand some way ahead.
    private const float EntryLead = 8;
    private const float ExitLead = 20;
    private const float LineEndMargin = 0.5f;

    internal static void Begin(FSM race, VehicleController racer)
    {
        var distance = FSM.PerkTuning.flashDistance;
        SoundManager.Instance.Play(race.clipFlash);
        racer.billboardCanvas.Object.Active = false;

        // Only the models on show have materials of their own.
        Material[] paint = [.. racer.Object.FindAll<MeshRenderer>(includeInactive: false)
            .SelectMany(renderer => renderer.Materials).Where(material => material.Has(FadeProperty)).Distinct()];
        Fade(racer, paint, 0);
        racer.pivotVehicle.TweenScale(0, FadeSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            racer.racingLaneMapPosition =
                Maths.Clamp(racer.racingLaneMapPosition + distance, 0, racer.racingLine.Length - LineEndMargin);
            racer.AfterSeconds(UnseenSeconds, () => Reappear(racer, paint));
        });

        OpenPortal(race.prefabFlashPortalIn, racer, EntryLead);
        OpenPortal(race.prefabFlashPortalOut, racer, distance + ExitLead);
    }

    private static void Reappear(VehicleController racer, Material[] paint)
    {
        racer.pivotVehicle.LocalPosition = Vector3.Zero;
        racer.pivotVehicle.TweenScale(1, FadeSeconds).Eased(Ease.OutBack, PopOvershoot);
        Fade(racer, paint, 1);
        racer.billboardCanvas.Object.Active = true;
    }

    private static void Fade(VehicleController racer, Material[] paint, float to)
    {
        foreach (var material in paint)
            material.TweenFloat(racer, FadeProperty, to, FadeSeconds);
    }

    private static void OpenPortal(Template template, VehicleController racer, float ahead)
    {
        var portal = template.Spawn();
        portal.PlaceOn(racer.racingLine, racer.racingLaneMapPosition + ahead);
        portal.LocalScale = Vector3.Zero;
        portal.TweenScale(1, FadeSeconds);
        portal.Destroy(PortalSeconds);
    }
}
