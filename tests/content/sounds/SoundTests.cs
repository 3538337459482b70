/*
 * Reads the public fields of Sounds by reflection, so a clip added there is tested for its peak
 * and its quiet ends too.
 */
namespace Veltrago.Tests;

public class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks() =>
        Assert.All(typeof(Sounds).GetFields().Select(field => (AudioClip)field.GetValue(null)!), clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.81f);
            Assert.All([.. clip.Samples[..4], .. clip.Samples[^4..]], sample => Assert.InRange(sample, -0.005f, 0.005f));
        });
}
