/*
 * Filters samples in place. Make turns a cutoff into coefficients already divided by a0, and Run
 * passes each sample through Next, which keeps the last two inputs and outputs in the struct. Each
 * buffer needs a fresh filter, or the end of the previous one rings on into it.
 */
namespace Tazmorin.Engine.Audio;

/// <summary>A second-order low- or high-pass filter with a gentle (Butterworth) corner.</summary>
internal struct Biquad
{
    const double Q = 0.7071;

    double b0, b1, b2, a1, a2;
    double x1, x2, y1, y2;

    public static Biquad LowPass(double cutoff, int rate) => Make(cutoff, rate, highPass: false);
    public static Biquad HighPass(double cutoff, int rate) => Make(cutoff, rate, highPass: true);

    static Biquad Make(double cutoff, int rate, bool highPass)
    {
        // At a quarter of the rate w is pi / 2 and cos is 0, so a low pass gets b0 = 0.5 / 1.7071
        // = 0.293.
        var w = 2 * Math.PI * cutoff / rate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * Q);
        var a0 = 1 + alpha;
        var f = new Biquad();
        if (highPass)
        {
            f.b0 = (1 + cos) / 2 / a0;
            f.b1 = -(1 + cos) / a0;
        }
        else
        {
            f.b0 = (1 - cos) / 2 / a0;
            f.b1 = (1 - cos) / a0;
        }
        f.b2 = f.b0;
        f.a1 = -2 * cos / a0;
        f.a2 = (1 - alpha) / a0;
        return f;
    }

    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1; x1 = x;
        y2 = y1; y1 = y;
        return y;
    }

    public void Run(float[] buffer)
    {
        for (var i = 0; i < buffer.Length; i++) buffer[i] = (float)Next(buffer[i]);
    }
}
