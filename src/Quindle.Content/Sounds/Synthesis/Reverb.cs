namespace Quindle.Content.Sounds.Synthesis;

/// <summary>A small bright room, for one ear: four dulling echoes side by side, then two that only smear.</summary>
/// <param name="size">Scales the delays. Two rooms of slightly different size make a wide stereo picture.</param>
internal sealed class Reverb(float size)
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.6f;
    private const float Smear = 0.6f;

    private readonly float[][] _echoes = Lines(size, 0.0311f, 0.0367f, 0.0419f, 0.0473f);
    private readonly float[][] _smears = Lines(size, 0.0089f, 0.0031f);
    private readonly float[] _dulled = new float[4];
    private int _time;

    /// <summary>Takes the next sample and returns the room's answer alone.</summary>
    public float Next(float sample)
    {
        float answer = 0f;
        for (int i = 0; i < _echoes.Length; i++)
        {
            ref float delayed = ref _echoes[i][_time % _echoes[i].Length];
            answer += delayed / _echoes.Length;
            _dulled[i] += (delayed - _dulled[i]) * Brightness;
            delayed = sample + _dulled[i] * Feedback;
        }

        foreach (float[] line in _smears)
        {
            ref float delayed = ref line[_time % line.Length];
            float stored = answer + delayed * Smear;
            (answer, delayed) = (delayed - stored * Smear, stored);
        }

        _time++;
        return answer;
    }

    private static float[][] Lines(float size, params float[] seconds) =>
        [.. seconds.Select(delay => new float[Signal.SamplesIn(delay * size)])];
}
