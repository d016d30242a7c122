using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Plays a film once, by real time, into a texture. It decodes ahead in the background and skips frames when late.</summary>
public sealed class FilmPlayer : Component
{
    readonly Voice _voice = new();
    Film? _toPrepare;
    FilmFile? _file;
    Task<SKImage?>? _decoding;
    int _decodingFrame;
    double _startedAt;

    /// <summary>The film cannot be read, or cannot go on; gives the reason.</summary>
    public event Action<string>? Failed;

    /// <summary>The film has played to its end.</summary>
    public event Action? Ended;

    public bool Muted
    {
        get => _voice.Volume == 0;
        set => _voice.Volume = value ? 0 : 1;
    }

    /// <summary>The first frame is in <see cref="Texture"/>, and the film's facts are known.</summary>
    public bool IsPrepared => _file != null;

    public bool IsPlaying { get; private set; }

    /// <summary>Null until prepared. Its picture is freed with the player.</summary>
    public Texture? Texture { get; private set; }

    public int Width => _file?.Width ?? 0;

    public int Height => _file?.Height ?? 0;

    public int FrameCount => _file?.FrameCount ?? 0;

    /// <summary>In seconds.</summary>
    public float Length => _file == null ? 0 : (float)_file.FrameCount / _file.FramesPerSecond;

    public int AudioTracks => _file?.Sound == null ? 0 : 1;

    /// <summary>The frame that is due, from 0.</summary>
    public int Frame { get; private set; }

    /// <summary>Reads the film at the next step, after which it is prepared or has failed.</summary>
    public void Prepare(Film film)
    {
        Release();
        _toPrepare = film;
    }

    /// <summary>Starts a prepared film from its beginning.</summary>
    public void Play()
    {
        if (_file == null)
            return;
        Stop();
        (IsPlaying, Frame, _decodingFrame, _startedAt) = (true, 0, 0, Clock.Elapsed);
        _voice.Clip = _file.Sound;
        _voice.Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        _voice.Stop();
        _decoding?.ContinueWith(decoded => decoded.Result?.Dispose(), TaskScheduler.Default);
        _decoding = null;
    }

    protected override void Update()
    {
        try
        {
            if (_toPrepare is { } film)
                Open(film);
            else if (IsPlaying && _file != null)
                Advance(_file);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Stop();
            Failed?.Invoke(error.Message);
        }
    }

    protected override void OnDestroy() => Release();

    void Open(Film film)
    {
        _toPrepare = null;
        var file = film.Open();
        Texture = new Texture(film.Path, file.Width, file.Height, opaque: true);
        Show(file.Decode(0));
        _file = file;
    }

    void Advance(FilmFile file)
    {
        int due = (int)((Clock.Elapsed - _startedAt) * file.FramesPerSecond);
        if (due >= file.FrameCount)
        {
            Stop();
            Ended?.Invoke();
            return;
        }

        Frame = due;
        if (_decoding is { IsCompleted: true } decoded && _decodingFrame <= due)
        {
            _decoding = null;
            Show(decoded.Result);
        }
        if (_decoding == null && due + 1 < file.FrameCount)
            DecodeAhead(file, due + 1);
    }

    void DecodeAhead(FilmFile file, int frame) => (_decodingFrame, _decoding) = (frame, Task.Run(() => file.Decode(frame)));

    void Show(SKImage? picture) => Texture?.Show(picture ?? throw new InvalidDataException("a frame is damaged"));

    void Release()
    {
        Stop();
        Texture?.Show(null);
        (Texture, _file) = (null, null);
    }
}
