/*
 * Times reads and writes of PlayerPrefs against a throwaway database in the temp folder and prints
 * medians to the console. Run opens the store, has Seed fill it, then times simulated frames of
 * reads beside an equal loop that never touches the store, and lastly single writes. PlayerPrefs
 * is static, so the steps share one open store: it must be opened before Seed and closed before
 * its folder is deleted.
 */
using Stopwatch = System.Diagnostics.Stopwatch;
using Brawler.Engine;

namespace Brawler.Bench;

/// <summary>
/// What the progress store costs a frame: components read their keys every frame, so 10,000
/// reads stand for a busy frame. Also the cost of a write, which goes to disk at once.
/// </summary>
public static class StoreBench
{
    private const int ReadsPerFrame = 10_000;
    private const int Frames = 300;
    private const int WarmUpFrames = 2000;
    private const int Writes = 200;

    public static void Run()
    {
        // The process id keeps runs going on at the same time out of each other's folder.
        var folder = Path.Combine(Path.GetTempPath(), "brawler-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            Debug.ConsoleEnabled = false;
            Debug.FileEnabled = false;
            PlayerPrefs.Open(Path.Combine(folder, "progress.db"));
            var keys = Seed();

            // The baseline is printed beside the read time, not subtracted from it.
            var baseline = MedianMicroseconds(keys, empty: true, out _);
            var reads = MedianMicroseconds(keys, empty: false, out var bytes);
            Console.WriteLine($"store reads: median {reads:F1} µs per {ReadsPerFrame:N0} GetInt/GetString (empty loop {baseline:F1} µs), {bytes:N0} bytes allocated per {ReadsPerFrame:N0}");

            var changed = MedianWriteMicroseconds(changing: true);
            var same = MedianWriteMicroseconds(changing: false);
            Console.WriteLine($"store writes: median {changed / 1000.0:F2} ms per SetInt that changes a value (synced to disk), {same:F2} µs when the value is unchanged");
        }
        finally
        {
            // Closing comes first because an open database file can block the delete on some
            // systems; the finally block cleans up even when a measurement throws.
            PlayerPrefs.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Keys like the game's: stage and hero flags, coins, the mode; a quarter absent, a quarter of the wrong kind.</summary>
    private static string[] Seed()
    {
        // The readers pick a key with i & 63, so this length must stay 64 unless the mask changes
        // too.
        var keys = new string[64];
        for (var i = 0; i < keys.Length; i++)
        {
            switch (i % 4)
            {
                case 0:
                    keys[i] = "UnlockedContentSeries" + i;
                    PlayerPrefs.SetInt(keys[i], 1);
                    break;
                case 1:
                    keys[i] = "GameMode" + i;
                    PlayerPrefs.SetString(keys[i], "Series");
                    break;
                case 2:
                    keys[i] = "UnlockedZorvan" + i;   // never set: reads as absent
                    break;
                default:
                    keys[i] = "Story" + i;
                    PlayerPrefs.SetString(keys[i], "1");   // read as an int below: the wrong kind
                    break;
            }
        }
        return keys;
    }

    private static double MedianMicroseconds(string[] keys, bool empty, out long bytesPerFrame)
    {
        var times = new double[Frames];
        long checksum = 0;
        long allocated = 0;
        // Negative frames are warm-up, giving the JIT time to settle; they run in full but are
        // dropped before anything is recorded, so times is indexed only from 0 to 299.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            checksum += empty ? EmptyFrame(keys) : ReadFrame(keys);
            var ticks = Stopwatch.GetTimestamp() - start;
            if (frame < 0) continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            // Ticks to microseconds: at a frequency of 10,000,000, 25,000 ticks give 2,500 µs.
            times[frame] = ticks * 1_000_000.0 / Stopwatch.Frequency;
        }
        if (checksum == 42) Console.WriteLine();   // keeps the reads from being optimised away
        // Integer division: fewer than 300 bytes over all the counted frames shows as 0.
        bytesPerFrame = allocated / Frames;
        return Median(times);
    }

    private static long ReadFrame(string[] keys)
    {
        long sum = 0;
        for (var i = 0; i < ReadsPerFrame; i++)
        {
            var key = keys[i & 63];
            sum += (i & 1) == 0 ? PlayerPrefs.GetInt(key) : PlayerPrefs.GetString(key).Length;
        }
        return sum;
    }

    private static long EmptyFrame(string[] keys)
    {
        long sum = 0;
        for (var i = 0; i < ReadsPerFrame; i++) sum += keys[i & 63].Length;
        return sum;
    }

    private static double MedianWriteMicroseconds(bool changing)
    {
        var times = new double[Writes];
        for (var i = 0; i < Writes; i++)
        {
            var start = Stopwatch.GetTimestamp();
            // The changing pass runs first and leaves 199, so the first write of 7 is still a real
            // change; the median hides that one slow sample.
            PlayerPrefs.SetInt("Coins", changing ? i : 7);
            times[i] = (Stopwatch.GetTimestamp() - start) * 1_000_000.0 / Stopwatch.Frequency;
        }
        return Median(times);
    }

    private static double Median(double[] values)
    {
        // Sorts the caller's array in place; with an even count the upper middle value is taken,
        // index 150 of 300.
        Array.Sort(values);
        return values[values.Length / 2];
    }
}
