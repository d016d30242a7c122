namespace Corvane.Assets.Sound;

/// <summary>
/// The weight of each section of a piece over its loop, as levels in dB written one per section: "-8" holds a breakdown, "-8>-2"
/// builds across its section, "0" is the full band. The sections share the loop evenly.
/// </summary>
sealed class Arc
{
    /// <summary>How long a step between sections takes, in seconds: quick, but never a click.</summary>
    const float Step = 0.25f;

    readonly (float From, float To)[] _sections;

    public Arc(string levels) =>
        _sections = [.. levels.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(section => section.Split('>')).Select(ends =>
            (float.Parse(ends[0]), float.Parse(ends[^1])))];

    /// <summary>Turns the tape up and down section by section; on a loop the last section steps into the first.</summary>
    public Tape Shape(Tape tape)
    {
        var frames = tape.Frames;
        int sections = _sections.Length;
        float sectionFrames = (float)frames.Length / sections;
        int step = Signal.Frames(Step);
        for (int i = 0; i < frames.Length; i++)
        {
            int section = Math.Min((int)(i / sectionFrames), sections - 1);
            float into = i - section * sectionFrames;
            var (from, to) = _sections[section];
            float level = float.Lerp(from, to, into / sectionFrames);
            // Over the first moments of a section the level comes on from where the last one ended.
            if (into < step && (section > 0 || tape.IsLoop))
                level = float.Lerp(_sections[(section + sections - 1) % sections].To, level, Signal.Rise(into, step));
            frames[i] *= Signal.Gain(level);
        }
        return tape;
    }
}
