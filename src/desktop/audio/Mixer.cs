namespace Crustworks.Desktop.Audio;

/// <summary>Adds the playing voices into one mono stream. The game starts voices; the device's thread mixes them.</summary>
public sealed class Mixer : ISpeakers
{
    private const int MostVoices = 32;
    private const float MasterGain = 1.6f;

    private readonly List<Playing> _playing = [];

    // A clip is synthesised when it is first heard, which must hold up neither the frame nor the device.
    public void Play(Voice voice) => ThreadPool.QueueUserWorkItem(_ => Add(new Playing(voice, voice.Clip.Samples)));

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_playing)
        {
            for (int i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].AddTo(output))
                {
                    _playing.RemoveAt(i);
                }
            }
        }

        // A soft limiter: a crowd of sounds gets denser instead of clipping.
        foreach (ref float sample in output)
        {
            sample = MathF.Tanh(sample * MasterGain);
        }
    }

    private void Add(Playing playing)
    {
        lock (_playing)
        {
            if (_playing.Count < MostVoices || playing.Voice.Loops)
            {
                _playing.Add(playing);
            }
            else
            {
                playing.Voice.IsStopped = true;
            }
        }
    }

    private sealed class Playing(Voice voice, float[] samples)
    {
        private float _gain = voice.Gain;
        private int _position;

        public Voice Voice => voice;

        /// <summary>False when the voice is over. Changes of gain glide over the block, so that muting and stopping don't click.</summary>
        public bool AddTo(Span<float> output)
        {
            bool isStopping = voice.IsStopped;
            float step = ((isStopping ? 0 : voice.Gain) - _gain) / output.Length;
            foreach (ref float sample in output)
            {
                if (_position == samples.Length)
                {
                    if (!voice.Loops || _position == 0)
                    {
                        voice.IsStopped = true;
                        return false;
                    }

                    _position = 0;
                }

                sample += samples[_position++] * (_gain += step);
            }

            return !isStopping;
        }
    }
}
