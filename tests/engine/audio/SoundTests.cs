/*
 * Tests sound sources together with the mixer, without a sound card: the test itself asks the
 * mixer for samples and measures them. Listen steps the game and renders one frame's worth of
 * sound at a time, then returns the peak for each ear. The music tests go past the sources, send
 * commands straight to a mixer and compare its output sample by sample with the fully decoded
 * file.
 */
using CsCheck;

namespace Quorvane.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// One frame of sound, with left and right samples alternating, hence the 2.
    /// </summary>
    private const int FrameSamples = 2 * Mixer.Rate / Time.FramesPerSecond;

    private readonly HeadlessRun run = new();
    private readonly Mixer mixer = new();

    public SoundTests() => run.Runtime.SoundOutput = mixer;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void A_source_plays_for_as_long_as_it_is_heard_whatever_the_time_scale(float pitch, float timeScale)
    {
        var source = Source("loop_fridge");
        source.Pitch = pitch;
        Time.Scale = timeScale;
        // The clip lasts 4 seconds, so 3 are left, or 1.5 at double pitch. The two Listen calls
        // stop 0.1 seconds before the end, where the position is 4 - 0.1 * pitch, for instance 3.8
        // at pitch 2.
        source.Play(from: 1);

        Listen(3 / pitch - 0.2f);
        Assert.True(Listen(0.1f).X > 0.005f);
        Assert.True(source.IsPlaying);
        Assert.Equal(4 - 0.1f * pitch, source.Position, 0.02f);

        // This runs 0.05 seconds past the end, so the next stretch must be wholly silent.
        Listen(0.15f);
        Assert.Equal(Vector2.Zero, Listen(0.1f));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_goes_on_until_its_object_is_switched_off_and_allocates_nothing()
    {
        var source = Source("loop_fridge");
        source.Loop = true;
        source.Play();
        // Starting up may allocate, so a second passes before the count is taken.
        Listen(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // The volume switches between 0.5 and 1, so that changes to a playing sound are
            // measured as well.
            source.Volume = 0.5f + i % 2 * 0.5f;
            Listen(0.1f);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(Listen(0.1f).X > 0.005f);

        source.Object.SetActive(false);
        // Play on an object that is switched off must not bring the sound back.
        source.Play();
        Listen(0.05f);
        Assert.Equal(Vector2.Zero, Listen(0.1f));
    }

    [Fact]
    public void A_sound_comes_from_its_side_and_grows_as_it_nears()
    {
        new SceneObject("Ears") { Position = new(100, 50) }.Add<SoundListener>();
        var source = Source("loop_fridge");
        source.Range = 12;
        source.Play();

        Vector2 From(float x)
        {
            source.Object.Position = new(100 + x, 50);
            // A short stretch after the move is left out, so that the peak belongs to the new
            // place alone.
            Listen(0.05f);
            return Listen(0.5f);
        }

        // At 13 the source is just beyond its range of 12. In the results X is the left ear and Y
        // the right.
        Assert.Equal(Vector2.Zero, From(-13));
        var (far, near, right) = (From(-9), From(-3), From(3));
        Assert.True(near.X > 3 * far.X && far.X > 0);
        Assert.True(near.X > 2 * near.Y);
        Assert.True(right.Y > 2 * right.X);
    }

    [Fact]
    public void Many_loud_sounds_at_once_stay_within_full_scale()
    {
        for (var i = 0; i < 8; i++)
            Source("crash").Play();

        // Eight crashes must be held at 1 at most, yet stay above 0.9, so turning everything down
        // would fail too.
        Assert.InRange(Listen(0.5f).X, 0.9f, 1);
    }

    [Fact]
    public void Every_sound_decodes_to_its_end_audibly_and_with_room_to_spare()
    {
        Assert.All(Assets.Folder.Files("sound", ".ogg"), file =>
        {
            var source = Source(Path.GetFileNameWithoutExtension(file));
            source.Play();

            // The extra 0.1 seconds carry the decoder over the end of the file, where a fault
            // could still turn up.
            Assert.InRange(Listen(source.Clip!.Length + 0.1f).X, 0.01f, 0.75f);
            Assert.Empty(mixer.Faults);
        });
    }

    [Fact]
    public void A_damaged_file_is_refused_or_reported_and_the_mixer_goes_on()
    {
        using var folder = new TemporaryFolder();
        var bytes = File.ReadAllBytes(Assets.Folder.FullPath("sound/logo.ogg"));
        // The first 100 bytes stay whole, so the file still loads as a clip and the damage only
        // shows when the mixer decodes it.
        bytes.AsSpan(100, 3000).Clear();
        File.WriteAllBytes(folder["garbled.ogg"], bytes);
        folder.Write("text.ogg", "not a sound");
        var content = new ContentFolder(folder.Path);

        Assert.Throws<InvalidDataException>(() => content.Load<SoundClip>("text"));
        mixer.Send(new(SoundAction.Play, -1, content.Load<SoundClip>("garbled"), new(1, 0, 1, Loop: true)));
        Source("ui_confirm").Play();

        Assert.True(Listen(0.2f).X > 0.05f);
        // Although the garbled sound was to loop, its fault is reported just once.
        Assert.Contains("garbled", Assert.Single(mixer.Faults));
    }

    [Theory]
    [InlineData(new[] { 0f }, 83f, true)]
    [InlineData(new[] { 0f, 30f }, 4f, false)]
    public void Long_music_sounds_as_if_it_were_held_whole_through_its_loop_and_beside_a_second_voice(
        float[] starts, float seconds, bool loops) =>
        AssertSoundsWhole(mixer, starts, seconds, loops);

    /// <summary>
    /// The starts lie a quarter of a second apart, from 0 to 79.75. Each has its own mixer, so no
    /// voice left from another start is heard with it.
    /// </summary>
    [Fact, Trait("Category", Searches.Category)]
    public void Long_music_that_starts_anywhere_sounds_as_if_it_were_held_whole() =>
        Gen.Int[0, 319].Select(quarter => quarter / 4f).Search(120, start =>
            AssertSoundsWhole(new Mixer(), [start], 0.1f, loops: false));

    private static void AssertSoundsWhole(Mixer mixer, float[] starts, float seconds, bool loops)
    {
        var clip = Assets.Load<SoundClip>("sound/music_night");
        var whole = Night.Value;
        // The voices share half of full scale, which keeps their sum clear of the limit that would
        // change the samples.
        var volume = 0.5f / starts.Length;
        for (var voice = 0; voice < starts.Length; voice++)
            mixer.Send(new(SoundAction.Play, voice, clip, new(volume, 0, 1, loops), starts[voice]));

        var block = new float[2 * 1024];
        var worst = 0f;
        for (var frame = 0; frame < seconds * Mixer.Rate; frame += block.Length / 2)
        {
            mixer.Render(block);
            for (var i = 0; i < block.Length; i++)
            {
                // The expected sample is found by its place in the whole piece, starting over at
                // the end. For a start at 0, frame 1024 and i = 3 that is sample 2 * 1024 + 3 =
                // 2051, on the right.
                var heard = starts.Sum(start => whole[(2 * (frame + (int)(start * Mixer.Rate)) + i) % whole.Length]);
                worst = Math.Max(worst, Math.Abs(block[i] - volume * heard));
            }
        }
        // One 16-bit step is about 3e-5, or 1.5e-5 at volume 0.5, so a single voice may not be
        // even one step off.
        Assert.InRange(worst, 0, 1e-5f);
        Assert.Empty(mixer.Faults);
    }

    /// <summary>The longest music, decoded at once, and cut to 16 bits as the mixer does.</summary>
    private static readonly Lazy<float[]> Night = new(() =>
    {
        using var reader = new NVorbis.VorbisReader(Assets.Folder.FullPath("sound/music_night.ogg"));
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        // The cast cuts towards zero: 0.5 becomes 16383.5 and then 16383. Rounding here would
        // differ from the mixer.
        return Array.ConvertAll(samples, sample => (short)(sample * short.MaxValue) / (float)short.MaxValue);
    });

    private static SoundSource Source(string name) =>
        new SceneObject(name).Add<SoundSource>(source => source.Clip = Assets.Load<SoundClip>($"sound/{name}"));

    /// <summary>Runs frames and returns the highest peak in the left ear and in the right.</summary>
    private Vector2 Listen(float seconds)
    {
        // The block is on the stack because the allocation test counts what happens in here.
        Span<float> block = stackalloc float[FrameSamples];
        var peaks = Vector2.Zero;
        for (var frame = 0; frame < MathF.Round(seconds * Time.FramesPerSecond); frame++)
        {
            // The step comes before the rendering, so that what the sources ask for in a frame is
            // heard in that same frame.
            run.Runtime.Step();
            mixer.Render(block);
            for (var i = 0; i < block.Length; i += 2)
                peaks = Vector2.Max(peaks, Vector2.Abs(new(block[i], block[i + 1])));
        }
        return peaks;
    }
}
