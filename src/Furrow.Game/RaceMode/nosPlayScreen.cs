using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Game.RaceMode;

#pragma warning disable CS8981 // the class keeps the lower-case name the race scene knows it by

/// <summary>The nitro button: its flame behind the player's car burns while it is held.</summary>
public sealed class nosPlayScreen : Component
{
    public void Onfunc() => Flame()?.Play();

    public void Offfunc() => Flame()?.Stop();

    private static ParticleEmitter? Flame() => Find.WithTag(RaceTags.Nitro)?.GetComponent<ParticleEmitter>();
}
