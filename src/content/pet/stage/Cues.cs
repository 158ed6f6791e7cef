/*
 * Holds a timed sheet of sounds, particle bursts and changes of gaze for one reaction or show. The
 * adding methods all end in At, which only notes a time and an action; Begin then schedules the
 * whole sheet. So fill the sheet before the action begins, as later entries are not scheduled.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>The noises and bursts that go with one reaction or show, each at its time in seconds.</summary>
internal sealed class Cues : ActionProp
{
    private readonly List<(float Time, Action Fire)> sheet = [];
    private readonly PetBody pet;
    private readonly SoundSource noises;

    private Cues(PetBody pet, int code, float seconds, SoundSource noises)
        : base(code)
    {
        (this.pet, this.noises, playerControl) = (pet, noises, pet.Controller);
        // The end is an entry in the sheet too, one frame before the time is up.
        At(seconds - Clock.FrameTime, HideChildItem);
    }

    public static Cues Add(PetBody pet, int code, float seconds)
    {
        var entity = new Entity($"Cues{code}");
        return entity.Add(new Cues(pet, code, seconds, entity.Add(new SoundSource())));
    }

    public Cues At(float time, Action fire)
    {
        sheet.Add((time, fire));
        return this;
    }

    public Cues Sound(float time, SoundClip clip, float volume = 1) => At(time, () => noises.PlayOnce(clip, volume));

    public Cues Say(float time, SoundClip line) => At(time, () => Say(line));

    /// <summary>
    /// The place is read when the burst fires, not when it is added, so it follows a moving prop or
    /// limb.
    /// </summary>
    public Cues Burst(float time, ParticleStyle style, Transform place, float scale, Color? tint = null) =>
        At(time, () => style.PlayAt(place.Position, scale, tint));

    /// <summary>Dust from the ground under a place.</summary>
    public Cues Kick(float time, Transform place, float scale) =>
        At(time, () => Effects.Dust.PlayAt(place.Position with { Y = 0.3f }, scale, pet.Setting.Dust));

    public Cues Footsteps(Stroll stroll)
    {
        foreach (var time in stroll.Footfalls)
            Sound(time, CreatureSounds.GrassStep, 0.6f);
        return this;
    }

    /// <summary>From then on its eyes follow something, or with null the player.</summary>
    public Cues Watch(float time, Transform? thing) => At(time, () => pet.Face.Watched = thing);

    /// <summary>
    /// Gives the eyes back to the player, whether the sheet ran out or was cancelled.
    /// </summary>
    public override void HideChildItem()
    {
        pet.Face.Watched = null;
        base.HideChildItem();
    }

    protected override void Begin()
    {
        foreach (var (time, fire) in sheet)
            CallAfter(time, fire);
    }

    protected override void Cancel(int code)
    {
        // Pending calls go first, so that nothing fires after the noises have stopped.
        CancelCalls();
        noises.Stop();
        HideChildItem();
    }
}
