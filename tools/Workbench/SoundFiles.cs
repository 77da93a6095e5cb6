/*
 * Saves each clip under its own name in the given folder, replacing a file that is already there.
 * The header is written before the samples, so all sizes are worked out from the clip first.
 */
using System.CommandLine;
using Orvo.Content.Sounds;

namespace Orvo.Workbench;

/// <summary>Writes every clip as a 16-bit WAV file.</summary>
static class SoundFiles
{
    const short BytesPerSample = 2;
    const short PlainSamplesFormat = 1;
    const int FormatChunkBytes = 16;
    /// <summary>
    /// Counts what follows the size field apart from the samples: 4 for WAVE, 8 + 16 for the format
    /// chunk and 8 for the data chunk's heading.
    /// </summary>
    const int HeaderBytes = 36;

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command("sounds", "Write every clip as a WAV file") { folder };
        command.SetAction(given => Write(given.GetRequiredValue(folder)));
        return command;
    }

    static void Write(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var clip in Clips.All)
        {
            string path = Path.Combine(folder.FullName, $"{clip.Name}.wav");
            using var file = new BinaryWriter(File.Create(path));
            Write(file, clip);
            Console.WriteLine(path);
        }
    }

    static void Write(BinaryWriter file, SoundClip clip)
    {
        // The first track sets the length for all, so every other track must be at least as long.
        int frames = clip.Tracks[0].Length;
        int bytesPerFrame = clip.Channels * BytesPerSample;
        int dataBytes = frames * bytesPerFrame;
        // The u8 literals are written as bare bytes, whereas a string would get a length in front.
        // The type of each number below likewise sets the width of its field.
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkBytes);
        file.Write(PlainSamplesFormat);
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * bytesPerFrame);
        file.Write((short)bytesPerFrame);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        // The samples of one frame stand together, one from each track. A sample of 1 becomes
        // 32767, and 1.2 is held at 32767 too instead of wrapping round to a negative.
        for (int frame = 0; frame < frames; frame++)
            foreach (var track in clip.Tracks)
                file.Write(short.CreateSaturating(MathF.Round(track[frame] * short.MaxValue)));
    }
}
