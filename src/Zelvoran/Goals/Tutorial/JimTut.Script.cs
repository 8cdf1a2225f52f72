namespace Zelvoran.Goals;

public sealed partial class JimTut
{
    public enum StepEvent { ShowMessage, AddGemFirstCard }

    /// <summary>The guide's poses; the clips of his figure carry the same names.</summary>
    public enum StepAnimName { happy1, happy2, normal1, normal2, wonder1, wonder2 }

    public enum SoundIntro { Oh, HaHa, Hmm }

    public enum JimStatus { Show, Moving, Hide }

    /// <summary>One lesson: the sound he greets with, his lines, and what runs after the last one.</summary>
    public sealed class ScriptTut
    {
        public SoundIntro soundIntro;
        public List<StepFormat> stepsFormat = [];
        public CallBack? callBack;

        /// <summary>Shares the lines; a caller that trims them gives the copy a list of its own.</summary>
        public ScriptTut Clone() => new() { callBack = callBack, stepsFormat = stepsFormat, soundIntro = soundIntro };

        public void PlaySoundIntro()
        {
            var sound = SoundManager.Instance;
            switch (soundIntro)
            {
                case SoundIntro.Oh:
                    sound.PlaySoundJimOhh();
                    break;
                case SoundIntro.HaHa:
                    sound.PlaySoundJimHaha();
                    break;
                case SoundIntro.Hmm:
                    sound.PlaySoundJimHmm();
                    break;
            }
        }
    }

    public sealed class StepFormat
    {
        private const int FirstCardGiftTimes = 3;

        public StepEvent eventName;
        public KeySelector messageKey = new();
        public StepAnimName animName = StepAnimName.normal1;

        public string AnimName => animName.ToString();

        public string Message => Localizer.Get(messageKey.key);

        /// <summary>Pays for the first card, three times over, once in the player's life.</summary>
        public static void AddGemFirstCard()
        {
            if (TutorialManager.DoneGiveGem)
                return;
            long price = CardManager.Instance.CurrentDeal.Items is [var first, ..] ? first.Price.Value : 0;
            GemViewManager.instance.CollectInCenter(price * FirstCardGiftTimes);
            TutorialManager.DoneGiveGem = true;
        }
    }
}
