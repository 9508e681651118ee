namespace Crustworks.Production;

/// <summary>The noise of one station. All stations of a kind share a <see cref="Cadence"/>, so that seven lines are no louder than one.</summary>
public sealed class MachineSound(SoundSource source, SFX sound, float volume, MachineSound.Cadence cadence)
{
    public void Play()
    {
        if (cadence.TakeTurn())
        {
            AudioManager.Instance.PlaySFXOnSource(source, sound, volume);
        }
    }

    /// <summary>Grants at most one turn in any span of <paramref name="seconds"/>.</summary>
    public sealed class Cadence(float seconds)
    {
        private double _nextTurn;

        public bool TakeTurn()
        {
            if (Clock.Now < _nextTurn)
            {
                return false;
            }

            _nextTurn = Clock.Now + seconds;
            return true;
        }
    }
}
