/*
 * Copies the bank's entries, in order, into new AudioItems; the audio player's factory calls it
 * and the result becomes AudioPlayer.AudioList.
 */
using Brawler.Game;

namespace Brawler.Content;

/// <summary>Turns the sound bank into the audio player's table of named entries.</summary>
public static class SoundTable
{
    public static AudioItem[] FromBank(IReadOnlyList<SoundBankEntry> bank)
    {
        var items = new AudioItem[bank.Count];
        for (var i = 0; i < bank.Count; i++)
        {
            var entry = bank[i];
            // Each item gets its own array: three clips fill slots 0 to 2, and no clips give an
            // empty array, not null.
            var clips = new Brawler.Engine.AudioClip[entry.Clips.Count];
            for (var c = 0; c < clips.Length; c++) clips[c] = entry.Clips[c];
            items[i] = new AudioItem
            {
                name = entry.Name,
                volume = entry.Volume,
                MinTimeBetweenCall = entry.MinTimeBetweenCall,
                loop = entry.Loop,
                clip = clips,
            };
        }
        return items;
    }
}
