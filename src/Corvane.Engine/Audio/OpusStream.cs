/*
 * Read decodes packets into one reused buffer and returns only the part that is to be heard,
 * without the pre-skip and whatever lies past the end. The position counts frames from the first
 * audible one, so it starts negative. On a loop the decoder and position start over, while the
 * frames decoded past the end are kept to blend into the new beginning.
 */
using Concentus;

namespace Corvane.Engine;

/// <summary>Decodes an Opus file a packet at a time, round and round when it loops.</summary>
sealed class OpusStream(OpusFile file, bool loop)
{
    public const int Channels = 2;

    /// <summary>
    /// 120 ms at 48 kHz, the longest an Opus packet can last.
    /// </summary>
    const int LongestPacketFrames = 5760;
    const int SeamFrames = 240;

    readonly float[] _decoded = new float[LongestPacketFrames * Channels];
    readonly float[] _overhang = new float[SeamFrames * Channels];
    int _overhangFrames;
    IOpusDecoder? _decoder;
    int _packet;
    long _position = -file.PreSkip;
    /// <summary>
    /// Set by a packet that fails to decode; from then on Read returns only empty segments.
    /// </summary>
    bool _broken;

    /// <summary>The next stereo samples, valid until the next call; empty at the end.</summary>
    public ArraySegment<float> Read()
    {
        while (!_broken)
        {
            if (_packet == file.Packets.Count || _position >= file.Frames)
            {
                // A pass that never got beyond the pre-skip would loop forever without a sample,
                // so it ends here.
                if (!loop || _position <= 0)
                    break;
                _decoder?.ResetState();
                _packet = 0;
                _position = -file.PreSkip;
            }
            // A packet wholly inside the pre-skip comes back empty, and the next one is tried.
            if (DecodePacket() is { Count: > 0 } samples)
                return samples;
        }
        return ArraySegment<float>.Empty;
    }

    ArraySegment<float> DecodePacket()
    {
        int frames;
        try
        {
            _decoder ??= NewDecoder();
            frames = _decoder.Decode(file.Packets[_packet++], _decoded, LongestPacketFrames);
        }
        catch (Exception error) when (error is OpusException or ArgumentException)
        {
            Log.Warn($"[Corvane] damaged sound: {error.Message}");
            _broken = true;
            return ArraySegment<float>.Empty;
        }

        // With a pre-skip of 312, a first packet of 960 frames is heard from frame 312 and leaves
        // the position at 648.
        int first = (int)Math.Clamp(-_position, 0, frames);
        int end = (int)Math.Clamp(file.Frames - _position, first, frames);
        // Must come before the overhang is refilled, since a short sound can begin and end in the
        // same packet.
        BlendSeam(first, end);
        if (end < frames)
        {
            _overhangFrames = Math.Min(frames - end, SeamFrames);
            Array.Copy(_decoded, end * Channels, _overhang, 0, _overhangFrames * Channels);
        }
        _position += frames;
        return new ArraySegment<float>(_decoded, first * Channels, (end - first) * Channels);
    }

    /// <summary>Coding noise differs on the two sides of the loop point; fading from what lay past the end hides the step.</summary>
    void BlendSeam(int first, int end)
    {
        // Does nothing on the first pass, when there is no overhang yet. With 240 frames of it,
        // loop frame 0 is all overhang, frame 120 half of each, and frame 240 is left alone.
        for (int frame = first; frame < end && _position + frame < _overhangFrames; frame++)
        {
            int intoLoop = (int)_position + frame;
            for (int channel = 0; channel < Channels; channel++)
            {
                ref float sample = ref _decoded[frame * Channels + channel];
                sample = float.Lerp(_overhang[intoLoop * Channels + channel], sample, (float)intoLoop / _overhangFrames);
            }
        }
    }

    static IOpusDecoder NewDecoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateDecoder(OpusFile.Rate, Channels);
    }
}
