/*
 * Renders a tone in blocks of 16 samples and adds it to a buffer that other tones may share. For
 * each block AddTo works out the pitch, Generate fills _block, Filter and Saturate change it in
 * place, and a ramped level mixes it in. Phases and filter states carry over from block to block
 * and are never reset, so an instance serves for one call of AddTo.
 */
namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>Plays one <see cref="Tone"/> for one <see cref="Note"/>.</summary>
internal sealed class Oscillator(Tone tone, Note note, RandomSource random)
{
    /// <summary>Envelopes, sweeps and the filter's tuning are worked out once for this many samples.</summary>
    private const int Block = 16;

    private const float SampleTime = 1f / Waveform.SampleRate;
    /// <summary>
    /// In cycles a sample: it stays under 0.5, where the tangent in Filter would run to infinity.
    /// </summary>
    private const float HighestStep = 0.42f;

    /// <summary>
    /// One phase a voice. Their spread starts keep detuned voices from setting off in step.
    /// </summary>
    private readonly float[] _phases = tone.Detune > 0f ? [0f, 0.37f, 0.71f] : [0f];
    private readonly float[] _block = new float[Block];
    private float _fmPhase;
    private float _tick;
    private float _bandState;
    private float _lowState;

    public void AddTo(float[] samples)
    {
        var length = tone.LengthOf(note);
        var frames = Math.Min(samples.Length, Waveform.FramesIn(length));
        var level = 0f;
        for (var start = 0; start < frames; start += Block)
        {
            var time = start * SampleTime;
            var hertz = note.Hertz * MathF.Pow(note.Glide, time / length) * (1f + tone.Vibrato.Y * MathF.Sin(MathF.Tau * tone.Vibrato.X * time));
            Generate(hertz * tone.Ratio * Settle(tone.Sweep.X, 1f, tone.Sweep.Y, time), time);
            // The cutoff follows the note's glide and the vibrato, but not the tone's Ratio or
            // Sweep.
            if ((tone.Low ?? tone.Band ?? tone.High) is { } filter)
                Filter(hertz * Settle(filter.X, filter.Y, filter.Z, time));
            if (tone.Drive > 0f)
                Saturate();

            var tremolo = 1f - tone.Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.X * time));
            // Aims at the level for the block's end and ramps there from where the last block
            // stopped, since a jump at each block would be heard.
            var levelStep = (tone.Gain * tremolo * tone.LevelAt(time + Block * SampleTime, note) - level) / Block;
            for (var i = 0; i < Block && start + i < frames; i++, level += levelStep)
                samples[start + i] += _block[i] * level;
        }
    }

    /// <summary>Rounds off the jump of a saw or square, which would otherwise fold back as whistles.</summary>
    private static float EdgeRounding(float phase, float step)
    {
        // A parabola on each side of the jump, one step wide. At phase 0 a saw's -1 is raised by
        // 1, and just before phase 1 its 1 is lowered by 1, so that both sides meet at 0.
        if (phase < step)
            return -(1f - phase / step) * (1f - phase / step);
        return phase > 1f - step ? ((phase - 1f) / step + 1f) * ((phase - 1f) / step + 1f) : 0f;
    }

    /// <summary>
    /// Moves by ratio, not by difference: from 4 to 1, it is at 2 when Fall gives 0.5. Equal ends
    /// return at once, so they need no time above 0.
    /// </summary>
    private float Settle(float from, float to, float seconds, float time) =>
        from == to ? to : to * MathF.Pow(from / to, Tone.Fall(time / (seconds * note.Stretch)));

    private void Generate(float hertz, float time)
    {
        var step = MathF.Min(hertz * SampleTime, HighestStep);
        if (tone.Wave is Wave.Noise or Wave.Crackle)
        {
            // For a crackle, the step is the chance of a new tick at each sample, so higher notes
            // crackle more densely.
            for (var i = 0; i < Block; i++)
                _block[i] = tone.Wave == Wave.Noise ? random.Range(-1f, 1f) : NextCrackle(step);
            return;
        }

        Array.Clear(_block);
        var fmDepth = tone.Fm.Y * Tone.Fall(time / (tone.Fm.Z * note.Stretch)) / MathF.Tau;
        // With a Detune of 0.01 the voices run at 1, 1.01 and 0.991 times the pitch; the uneven
        // distances keep the outer two from beating against the first at one rate.
        for (var voice = 0; voice < _phases.Length; voice++)
            AddVoice(ref _phases[voice], step * (1f + tone.Detune * (voice == 2 ? -0.9f : voice)), step * tone.Fm.X, fmDepth);
        // Moves on only after all voices have read the block from the same starting phase.
        _fmPhase = (_fmPhase + step * tone.Fm.X * Block) % 1f;
    }

    private void AddVoice(ref float phase, float step, float fmStep, float fmDepth)
    {
        var wave = tone.Wave;
        var gain = _phases.Length == 1 ? 1f : 0.55f;
        for (var i = 0; i < Block; i++)
        {
            var at = phase;
            if (fmDepth != 0f)
            {
                at += fmDepth * MathF.Sin(MathF.Tau * (_fmPhase + fmStep * i));
                // Wraps into 0 to 1 from below as well: -0.2 becomes 0.8.
                at -= MathF.Floor(at);
            }

            _block[i] += gain * wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * at),
                Wave.Triangle => at < 0.5f ? 4f * at - 1f : 3f - 4f * at,
                Wave.Saw => 2f * at - 1f - EdgeRounding(at, step),
                _ => (at < 0.5f ? 1f : -1f) + EdgeRounding(at, step) - EdgeRounding(at < 0.5f ? at + 0.5f : at - 0.5f, step),
            };
            phase += step;
            if (phase >= 1f)
                phase -= 1f;
        }
    }

    private float NextCrackle(float chance)
    {
        // A tick loses 2.5% a sample, so one of 0.6 drops below the cut to silence after about
        // 344.
        _tick = random.Value < chance ? random.Range(0.6f, 3f) : _tick * 0.975f;
        return _tick < 1e-4f ? 0f : _tick * random.Range(-1f, 1f);
    }

    /// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
    private void Filter(float cutoff)
    {
        var tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff * SampleTime, HighestStep));
        var damping = 1f / tone.Resonance;
        var scale = 1f / (1f + tuning * (tuning + damping));
        bool isLow = tone.Low is not null, isBand = tone.Band is not null;

        // A narrow filter lets little of a noise through; this makes up for it, so that a rumble is as strong as a hiss.
        var gain = tone.Wave is Wave.Noise or Wave.Crackle && tone.High is null ? MathF.Sqrt(6000f / Math.Clamp(cutoff, 60f, 6000f)) : 1f;
        // The band's peak gain equals the Resonance, and this leaves its square root: 4 becomes 2.
        // A narrow band of noise thus stays about as strong as a wide one.
        if (isBand)
            gain *= MathF.Sqrt(damping);
        for (var i = 0; i < Block; i++)
        {
            var high = (_block[i] - (damping + tuning) * _bandState - _lowState) * scale;
            var band = tuning * high + _bandState;
            var low = tuning * band + _lowState;
            _bandState = band + tuning * high;
            _lowState = low + tuning * band;
            _block[i] = gain * (isLow ? low : isBand ? band : high);
        }
    }

    private void Saturate()
    {
        for (var i = 0; i < Block; i++)
            _block[i] = MathF.Tanh(_block[i] * (1f + tone.Drive));
    }
}
