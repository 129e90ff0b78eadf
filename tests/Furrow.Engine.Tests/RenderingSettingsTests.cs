/*
 * Checks choosing a quality level by index and how a particle emitter behaves when stopped and
 * started again.
 */
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Tests;

public class RenderingSettingsTests
{
    [Fact]
    public void Quality_levels_are_chosen_by_index_and_an_index_off_the_list_is_refused()
    {
        TestScenes.Host(() => { });
        Assert.True(QualityLevels.All.Count >= 7);
        foreach (int index in new[] { 0, 1, 6 })
        {
            QualityLevels.Select(index);
            Assert.Equal(index, QualityLevels.CurrentIndex);
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => QualityLevels.Select(QualityLevels.All.Count));
        // The refused call must leave the last good choice, 6, in place.
        Assert.Equal(6, QualityLevels.CurrentIndex);
    }

    [Fact]
    public void Particles_stop_coming_when_emission_is_off_and_those_out_die_away()
    {
        ParticleEmitter emitter = null!;
        var host = TestScenes.Host(() => emitter = new SceneObject("nos").AddComponent<ParticleEmitter>(e => { e.Rate = 50; e.Lifetime = 0.5f; }));
        // At 50 a second, 0.4 seconds gives about 20 particles, none yet past its 0.5 second life.
        // The later wait of a full second outlasts them all.
        host.StepSeconds(0.4);
        Assert.NotEmpty(emitter.Particles);
        Assert.Contains(emitter, WorldExtras.Of(host.Runtime).Emitters);
        emitter.Stop();
        host.StepSeconds(1);
        Assert.Empty(emitter.Particles);
        emitter.Play();
        host.StepSeconds(0.2);
        Assert.NotEmpty(emitter.Particles);
    }
}
