// Emotions. Those that are rubbed in are called in every frame, and end shortly after the last call.
// Sypsena is a smile, juokiasi laughing, uzsimerkusi with shut eyes, kikenimas giggling, neigimas refusing, nustemba
// surprise, nuostaba wonder, uostymas sniffing, malonumas pleasure, dziaugsmas joy, isvalom dantis brushing teeth.
public sealed partial class Mouth
{
    const float Afterglow = 0.3f;

    public AudioClip[] nustembaAca = [];
    public AudioClip? juokiasiAc, juokiasiFenasAc, kikenimasAc, malonumojuokasAc, juokasidejusibaseinaAc;
    public AudioClip? isvalomDantisAc, neigimasAc, nuostabaAc, uostymasAc;

    /// <summary>The pause between two refusals.</summary>
    float neigimoDelay;
    float juokiasiTimer, uostymasTimer, malonumasDelayTimer, kinenimasDelayTimer;
    float neigimasDelayTimer, isvalomDantisDelayTimer;

    /// <summary>When the brushing began.</summary>
    float valomdantisTm;

    /// <summary>With a return time of 0 the smile stays.</summary>
    public void Smile(float returnTime) => Pull(mouthSmileSprite, returnTime);

    public void NeigiamaEmocija(float returnTime) => Pull(mouthEatingSprite, returnTime);

    public void HeadBox_OnItemDroped(Dragable item) => Smile(PlaySound(nustembaAca));

    public void nuostabaSypsena() => Smile(PlaySound(nuostabaAc));

    public void dziaugsmasSypsena() => Smile(PlaySound(juokasidejusibaseinaAc));

    public void UostymasSypsena()
    {
        if (Begins(ref uostymasTimer))
            PlaySound(uostymasAc);
    }

    public void malonumasSypsena()
    {
        if (Begins(ref malonumasDelayTimer))
            Smile(PlaySound(malonumojuokasAc));
    }

    public void kikenimas()
    {
        if (Begins(ref kinenimasDelayTimer))
            Smile(PlaySound(kikenimasAc, loop: true));
    }

    public void isvalomDantisSypsena()
    {
        if (Begins(ref isvalomDantisDelayTimer, afterglow: 0.2f))
            valomdantisTm = Time.Real;
    }

    public void neigimas()
    {
        if (neigimasDelayTimer > 0)
            return;
        var length = PlaySound(neigimasAc);
        neigimasDelayTimer = length + neigimoDelay;
        NeigiamaEmocija(length);
    }

    public void juokiasiUzsimerkusiLoop() => Laugh(juokiasiAc);

    /// <summary>The laugh under the hair dryer ("fenas").</summary>
    public void juokiasiUzsimerkusiFenasLoop() => Laugh(juokiasiFenasAc);

    /// <summary>Keeps a countdown alive, and tells whether it had run out.</summary>
    static bool Begins(ref float countdown, float afterglow = Afterglow)
    {
        var wasOver = countdown == 0;
        countdown = afterglow;
        return wasOver;
    }

    void Laugh(AudioClip? clip)
    {
        if (Begins(ref juokiasiTimer))
        {
            PlaySound(clip, loop: true);
            Smile(0);
        }

        eyecovers?.Close();
    }

    void Pull(Sprite? face, float returnTime)
    {
        if (eyecovers is { isSleeping: true })
            return;
        Show(face);
        if (returnTime > 0)
            CallLater(nameof(GotoNeutral), returnTime);
    }

    void CountDownEmotions()
    {
        RelaxAfter(ref uostymasTimer);
        RelaxAfter(ref malonumasDelayTimer);
        RelaxAfter(ref kinenimasDelayTimer);
        Countdown.RunsOut(ref neigimasDelayTimer);
        if (Countdown.RunsOut(ref isvalomDantisDelayTimer) && Time.Real - valomdantisTm > GoodWhile)
            Smile(PlaySound(isvalomDantisAc));
        RelaxAfter(ref juokiasiTimer);
    }

    void RelaxAfter(ref float countdown)
    {
        if (Countdown.RunsOut(ref countdown))
            GotoNeutral();
    }
}
