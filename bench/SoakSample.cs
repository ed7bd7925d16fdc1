namespace BrikHill.Bench;

/// <summary>A level ready in the soak: its on-screen number, the levels played before it, the engine's census and the heap still held.</summary>
internal readonly record struct SoakSample(int Level, int Played, EngineCensus Census, long HeapBytes);
