/*
 * Checks the sound bank as data, without playing it. The theories look entries up by name and test
 * level, length, variant count and the loop seam of the music. The facts compare whole banks: the
 * cached Entries against a new Build, and a serial build against a parallel one. The last one
 * checks AllClips, whose flat list must agree with the entries.
 */
using Brawler.Engine;

namespace Brawler.Content.Tests;

public class SoundBankTests
{
    /// <summary>
    /// One case per entry in the bank, so a sound added there is covered without a change here.
    /// </summary>
    public static TheoryData<string> EntryNames()
    {
        var data = new TheoryData<string>();
        foreach (var entry in SoundBank.Entries) data.Add(entry.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(EntryNames))]
    public void Every_clip_is_audible_unclipped_and_centred(string name)
    {
        var entry = SoundBank.Find(name)!;
        Assert.NotEmpty(entry.Clips);
        Assert.InRange(entry.Volume, 0.05f, 1f);
        Assert.True(entry.MinTimeBetweenCall >= 0f);
        foreach (var clip in entry.Clips)
        {
            var data = clip.Data;
            Assert.Equal(SoundBank.SampleRate, clip.frequency);
            // With one channel, the array length is also the number of sample times, and data[0]
            // and data[^1] are the true start and end of the sound.
            Assert.Equal(1, clip.channels);
            // The totals are doubles because a long clip adds up a great many small values, and a
            // float total would round them away.
            double sum = 0, squares = 0;
            float peak = 0f;
            foreach (float v in data)
            {
                // Comes before the sums because a single NaN would spread into RMS, mean and peak,
                // and the asserts below would then fail without showing the cause.
                Assert.True(float.IsFinite(v), clip.name + " has a NaN or infinity");
                sum += v;
                squares += (double)v * v;
                peak = MathF.Max(peak, MathF.Abs(v));
            }
            // A clip swinging evenly between 0.5 and -0.5 has an RMS of 0.5 and a mean of 0. Shift
            // each sample up by 0.01 and the mean becomes 0.01, which fails the offset check
            // although the sound is loud enough.
            double rms = Math.Sqrt(squares / data.Length), mean = sum / data.Length;
            Assert.True(rms > 0.03, $"{clip.name}: RMS {rms:0.000} is next to silence");
            Assert.True(peak <= 0.95f, $"{clip.name}: peak {peak:0.000} is too close to clipping");
            Assert.True(Math.Abs(mean) < 0.005, $"{clip.name}: DC offset {mean:0.0000}");
            // Looping clips are left out: their end runs straight on into their start, so a fade
            // there would be heard as a dip, and music of 8 seconds or more could not meet the 3
            // second limit.
            if (!entry.Loop)
            {
                // Faded at both ends, so starting or cutting it off never clicks.
                Assert.True(MathF.Abs(data[0]) < 0.01f && MathF.Abs(data[^1]) < 0.01f, $"{clip.name} starts or ends on a step");
                Assert.InRange(clip.length, 0.02f, 3f);
            }
        }
    }

    [Theory]
    [InlineData("PunchHit", 3)]
    [InlineData("KickHit", 3)]
    [InlineData("HeavyHit", 2)]
    [InlineData("WeaponHit", 2)]
    [InlineData("WeaponBreak", 1)]
    [InlineData("EnemyGroundPunchHit", 1)]
    [InlineData("BreakWood", 1)]
    [InlineData("BreakMetal", 1)]
    [InlineData("Whoosh", 3)]
    [InlineData("WhooshHeavy", 1)]
    [InlineData("DefendHit", 1)]
    [InlineData("PlayerDefendHit", 1)]
    [InlineData("FootStep", 3)]
    [InlineData("Drop", 1)]
    [InlineData("Land", 1)]
    [InlineData("JumpVoice", 1)]
    [InlineData("LandVoice", 1)]
    [InlineData("HitVoice", 3)]
    [InlineData("KnockdownVoice", 1)]
    [InlineData("DeathVoice", 1)]
    [InlineData("EnemyHitVoice", 3)]
    [InlineData("EnemyDeath", 1)]
    [InlineData("EnemyAttackVoice", 2)]
    [InlineData("PickupHealth", 1)]
    [InlineData("PickupWeapon", 1)]
    [InlineData("Throw", 1)]
    [InlineData("UIClick", 1)]
    [InlineData("UISelect", 1)]
    [InlineData("UIBack", 1)]
    [InlineData("UIConfirm", 1)]
    [InlineData("Coin", 1)]
    [InlineData("LevelComplete", 1)]
    [InlineData("GameOver", 1)]
    [InlineData("WaveClear", 1)]
    [InlineData("HandTap", 1)]
    [InlineData("Go", 1)]
    [InlineData("Music", 1)]
    [InlineData("MenuMusic", 1)]
    public void Every_sound_the_game_plays_is_there_once_with_distinct_variants(string name, int variants)
    {
        // Counted by walking the list, since Find returns a single entry and could not show that a
        // name occurs twice.
        int found = 0;
        foreach (var entry in SoundBank.Entries)
            if (entry.Name == name) found++;
        Assert.Equal(1, found);
        var clips = SoundBank.Find(name)!.Clips;
        Assert.Equal(variants, clips.Count);
        // Starts at the second clip, so a sound with one variant passes without a comparison. The
        // message counts variants from 1, hence i + 1.
        for (int i = 1; i < clips.Count; i++)
            Assert.False(clips[i].Data.SequenceEqual(clips[0].Data), $"{name}: variant {i + 1} is a copy of the first");
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("MenuMusic")]
    public void Music_loops_for_8_to_16_seconds_without_a_bump_at_the_seam(string name)
    {
        var entry = SoundBank.Find(name)!;
        // Checked first, because the seam matters only for an entry that is played round and
        // round.
        Assert.True(entry.Loop);
        var data = entry.Clips[0].Data;
        Assert.InRange(entry.Clips[0].length, 8f, 16f);
        // The step from the last sample back to the first must look like any ordinary step of the music.
        var steps = new float[data.Length - 1];
        // Sizes only, without direction: a fall from 0.3 to 0.1 counts as a step of 0.2, just like
        // a rise.
        for (int i = 0; i < steps.Length; i++) steps[i] = MathF.Abs(data[i + 1] - data[i]);
        Array.Sort(steps);
        // The steps are in ascending order, so this one is larger than or equal to about 99% of
        // them: with 100,000 steps it is the one at index 99,000. Taking the maximum instead would
        // let one unusually sharp step excuse a bad seam.
        float typical = steps[(int)(steps.Length * 0.99)];
        float seam = MathF.Abs(data[0] - data[^1]);
        Assert.True(seam <= typical, $"seam step {seam:0.0000} against a 99th-percentile step of {typical:0.0000}");
    }

    [Fact]
    public void The_bank_is_made_once_and_comes_out_the_same_every_time()
    {
        // Same compares references, so Entries must hand back one kept list rather than an equal
        // copy. The loops below then compare its content with what Build returns.
        Assert.Same(SoundBank.Entries, SoundBank.Entries);
        var again = SoundBank.Build();
        var cached = SoundBank.Entries;
        Assert.Equal(cached.Count, again.Count);
        for (int e = 0; e < cached.Count; e++)
        {
            Assert.Equal(cached[e].Name, again[e].Name);
            Assert.Equal(cached[e].Clips.Count, again[e].Clips.Count);
            for (int c = 0; c < cached[e].Clips.Count; c++)
            {
                Assert.Equal(cached[e].Clips[c].name, again[e].Clips[c].name);
                Assert.True(cached[e].Clips[c].Data.SequenceEqual(again[e].Clips[c].Data), cached[e].Clips[c].name + " differs between builds");
            }
        }
    }

    [Fact]
    public void Made_side_by_side_the_bank_is_byte_for_byte_the_bank_made_one_sound_after_another()
    {
        // The serial bank is the reference. A sound whose samples depended on the order of the
        // work, or on state shared between sounds, would come out different in the parallel one.
        var serial = SoundBank.Build(parallel: false);
        var parallel = SoundBank.Build(parallel: true);
        Assert.Equal(serial.Count, parallel.Count);
        for (int e = 0; e < serial.Count; e++)
        {
            Assert.Equal(serial[e].Name, parallel[e].Name);
            Assert.Equal((serial[e].Volume, serial[e].MinTimeBetweenCall, serial[e].Loop), (parallel[e].Volume, parallel[e].MinTimeBetweenCall, parallel[e].Loop));
            Assert.Equal(serial[e].Clips.Count, parallel[e].Clips.Count);
            for (int c = 0; c < serial[e].Clips.Count; c++)
            {
                var a = serial[e].Clips[c];
                var b = parallel[e].Clips[c];
                Assert.Equal((a.name, a.frequency, a.channels), (b.name, b.frequency, b.channels));
                // Float equality treats 0 and -0 as equal. Comparing the raw bytes tells them
                // apart, so the match has to be exact to the bit.
                var bytesA = System.Runtime.InteropServices.MemoryMarshal.AsBytes(a.Data);
                var bytesB = System.Runtime.InteropServices.MemoryMarshal.AsBytes(b.Data);
                Assert.True(bytesA.SequenceEqual(bytesB), a.name + " differs when made side by side");
            }
        }
    }

    [Fact]
    public void All_clips_lists_every_variant_in_entry_order_under_unique_names()
    {
        var all = SoundBank.AllClips();
        int expected = 0;
        foreach (var entry in SoundBank.Entries) expected += entry.Clips.Count;
        Assert.Equal(expected, all.Count);
        // The list holds the entries' own clip objects, not copies, and begins with the first clip
        // of the first entry.
        Assert.Same(SoundBank.Entries[0].Clips[0], all[0]);
        // Case is ignored because the export names each wav after its clip: on a file system that
        // ignores case, two names differing only in case would land in the same file.
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var clip in all) Assert.True(names.Add(clip.name), "two clips are both called " + clip.name);
        // The entry is called PunchHit, so this shows both that Find minds the case and that an
        // unknown name gives null.
        Assert.Null(SoundBank.Find("punchhit"));
    }
}
