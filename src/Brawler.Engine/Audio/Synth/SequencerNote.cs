namespace Brawler.Engine;

/// <summary>A note started on one step: pitch, loudness and how many steps the key stays down.</summary>
internal readonly record struct SequencerNote(int MidiNote, float Velocity, int LengthSteps);
