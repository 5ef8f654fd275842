using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Picking things up and throwing them.</summary>
internal static class ItemSounds
{
    /// <summary>A bright rising chime: four bell notes up a major chord, with a little sparkle.</summary>
    public static Signal PickupHealth()
    {
        int[] notes = [84, 88, 91, 96];
        var chime = new Signal(0f);
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Synth.NoteToHz(notes[i]);
            var bell = Synth.Fm(0.6f, hz, 3.01f, 1.6f, new ExpEnvelope(0.001f, 0.3f))
                .Envelope(new ExpEnvelope(0.002f, 0.598f));
            chime.Add(bell, 0.8f + 0.1f * i, 0.055f * i);
        }
        var sparkle = Synth.WhiteNoise(0.4f, 5000).Filter(FilterType.HighPass, 7000f).Envelope(new Adsr(0.1f, 0.1f, 0.5f, 0.2f, 0.2f));
        return chime.Add(sparkle, 0.08f, 0.1f).Pad(0.25f).Reverb(0.5f, 0.5f, 0.2f);
    }

    /// <summary>Grabbing a weapon: a clack of metal in the hand and a quick rising "shing".</summary>
    public static Signal PickupWeapon()
    {
        const int seed = 5100;
        var shing = Synth.Fm(0.25f, new Glide(1500f, 2600f, 0.2f), 1.41f, 2f, new ExpEnvelope(0.01f, 0.24f))
            .Envelope(new Adsr(0.03f, 0.1f, 0.5f, 0.12f, 0.13f));
        return new Signal(0f)
            .Add(SoundParts.Metal(0.3f, 700f, SoundParts.BarModes, seed), 0.6f)
            .Add(SoundParts.Thump(180f, 90f, 0.03f, 0.09f, 1.5f), 0.5f)
            .Add(SoundParts.Click(0.004f, seed + 1, 3000f), 0.4f)
            .Add(shing, 0.25f, 0.03f);
    }

    public static Signal Throw() =>
        new Signal(0f)
            .Add(SoundParts.Whoosh(0.34f, 5200, 350f, 1800f, 1.2f, 0.35f), 1f)
            .Add(SoundParts.Whoosh(0.34f, 5210, 150f, 420f, 0.8f, 0.35f), 0.4f);
}
