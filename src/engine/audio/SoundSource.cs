namespace Cloudstep.Engine;

/// <summary>How a positional sound fades between its near and its far distance.</summary>
public enum Rolloff
{
    /// <summary>Evenly, to silence at the far distance.</summary>
    Linear,

    /// <summary>To half at each doubling of the distance, and no further beyond the far distance.</summary>
    Inverse,
}

/// <summary>Plays a clip. Playback follows real time whether or not anyone hears it, and ends when the source is switched off.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Stands in for a near distance of 0, at which an inverse rolloff would be silent everywhere.</summary>
    private const float UnitDistance = 1;

    /// <summary>A one-shot that is stopped within so many seconds of its end counts as played out.</summary>
    private const float LastMoment = 0.02f;

    private double playhead;
    private bool isStarted;
    private bool isPaused;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public MixerGroup? Group { get; set; }

    /// <summary>0 sounds the same everywhere; 1 sounds from where the object is.</summary>
    public float PositionalBlend { get; set => field = Math.Clamp(value, 0, 1); }

    public Rolloff Rolloff { get; set; }

    public float NearDistance { get; set; } = 1;

    public float FarDistance { get; set; } = 50;

    public bool IsPlaying => isStarted && !isPaused;

    /// <summary>Seconds into the clip. A clip that has played to its end reports its length until it is played again.</summary>
    public float Playhead
    {
        get => (float)playhead;
        set
        {
            playhead = Math.Clamp(value, 0, Clip?.Seconds ?? 0);
            DropVoice();
        }
    }

    /// <summary>What makes this playback heard; none while no one takes samples.</summary>
    internal Voice? Voice { get; set; }

    /// <summary>Plays the clip from its start. A source that is not running, or has no clip, stays silent.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
        {
            isStarted = true;
            Runtime.Current.Sound.Sources.Add(this);
        }
    }

    public void Stop()
    {
        if (IsPlaying && !Loops && Clip!.Seconds - playhead < LastMoment)
        {
            LetVoiceFinish();
        }

        DropVoice();
        End();
        playhead = 0;
    }

    public void Pause() => isPaused = isStarted;

    public void Resume() => isPaused = false;

    internal void Advance(float seconds)
    {
        if (isPaused)
        {
            return;
        }

        var length = Clip!.Seconds;
        playhead += seconds;
        if (Loops)
        {
            playhead %= length;
        }
        else if (playhead >= length)
        {
            playhead = length;
            LetVoiceFinish();
            End();
        }
    }

    /// <summary>How loud the source is in the left and the right ear, before its group.</summary>
    internal Vector2 LevelsAt(Transform? listener)
    {
        if (PositionalBlend == 0)
        {
            return new(Volume);
        }

        var offset = Transform.Position - (listener?.Position ?? Vector3.Zero);
        var side = Vector3.Dot(offset.Direction, listener?.Right ?? Vector3.Right);
        var ears = Vector2.SquareRoot(Vector2.Clamp(new(1 - side, 1 + side), Vector2.Zero, Vector2.One));
        return Volume * Vector2.Lerp(Vector2.One, ears * LevelAt(offset.Length()), PositionalBlend);
    }

    protected override void OnDisabled() => Stop();

    private float LevelAt(float distance)
    {
        if (distance <= NearDistance)
        {
            return 1;
        }

        return Rolloff == Rolloff.Linear
            ? distance >= FarDistance ? 0 : (FarDistance - distance) / (FarDistance - NearDistance)
            : Math.Min(1, (NearDistance > 0 ? NearDistance : UnitDistance) / Math.Min(distance, FarDistance));
    }

    /// <summary>The device runs a little behind the frames, so the voice still has the clip's end to play.</summary>
    private void LetVoiceFinish()
    {
        Voice?.IsPaused = false;
        Voice?.Loops = false;
        Voice = null;
    }

    private void DropVoice()
    {
        Voice?.IsDropped = true;
        Voice = null;
    }

    private void End()
    {
        if (isStarted)
        {
            // Found by hand: the list's own search would make its comparer when the first sound of a run ends.
            var sources = Runtime.Current.Sound.Sources;
            var index = 0;
            while (index < sources.Count && !ReferenceEquals(sources[index], this))
            {
                index++;
            }

            if (index < sources.Count)
            {
                sources.RemoveAt(index);
            }
        }

        isStarted = isPaused = false;
    }
}
