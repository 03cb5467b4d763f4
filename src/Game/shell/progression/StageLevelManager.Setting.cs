using Shell.UIKit;
using Services.Settings;

namespace Shell.Progression;

public partial class StageLevelManager
{
    /// <summary>How the days are composed: day length rules, the long stage order and one list per day.</summary>
    public class Setting
    {
        /// <summary>The fewest stages a day can have.</summary>
        public const int MinStagesPerDay = 1;

        /// <summary>The most stages a day can have: the day bar of the HUD has room for six.</summary>
        public const int MaxStagesPerDay = 6;

        /// <summary>Every new player's first day is this one stage.</summary>
        public const string FirstDayStage = "email";

        public int BaseStageCount;
        [SettingRange(SettingKind.Count)]
        public int IncreseLevelStep;
        public int MaxStagePerLevel;
        public List<string> Stages;
        public List<string> BlockedStages;
        public List<List<string>> NewStagesList;
        public RandomRangeInt DefaultGameCountRange;
        public bool IsUseNewStagesSetting;

        public Setting(int baseStageCount, int increaseLevelStep, int maxStagePerLevel, List<string> stages,
            List<string> blockedStages, List<List<string>> newStagesList, RandomRangeInt defaultGameCountRange,
            bool isUseNewStagesSetting)
        {
            BaseStageCount = baseStageCount;
            IncreseLevelStep = increaseLevelStep;
            MaxStagePerLevel = maxStagePerLevel;
            Stages = stages == null ? new List<string>() : new List<string>(stages);
            BlockedStages = blockedStages == null ? new List<string>() : new List<string>(blockedStages);
            NewStagesList = new List<List<string>>();
            if (newStagesList != null)
                foreach (var day in newStagesList)
                    NewStagesList.Add(day == null ? new List<string>() : new List<string>(day));
            DefaultGameCountRange = defaultGameCountRange;
            IsUseNewStagesSetting = isUseNewStagesSetting;
        }

        /// <summary>The stage names of a day; a null entry is an empty slot the caller fills at random.</summary>
        public List<string> GetStages(int level, int accStageCompleteCount)
        {
            if (level == 0) return new List<string> { FirstDayStage };
            return IsUseNewStagesSetting
                ? GetNewStages(level, accStageCompleteCount)
                : GetOldStages(level, accStageCompleteCount);
        }

        /// <summary>The day's own list, or past the lists a drawn number of empty slots.</summary>
        public List<string> GetNewStages(int level, int accStageCompleteCount)
        {
            if (level >= 0 && level < NewStagesList.Count) return new List<string>(NewStagesList[level]);
            return EmptySlots(GetNewStageCount());
        }

        /// <summary>A day length growing with the day number, read from the long order at the player's total stage count.</summary>
        public List<string> GetOldStages(int level, int accStageCompleteCount)
        {
            var count = GetOldStageCount(level);
            var stages = EmptySlots(count);
            for (var i = 0; i < count; i++)
            {
                var index = accStageCompleteCount + i;
                if (index >= 0 && index < Stages.Count) stages[i] = Stages[index];
            }
            return stages;
        }

        public int GetOldStageCount(int level)
        {
            // A step of 0 (or less) means the day never grows.
            var growth = IncreseLevelStep > 0 ? level / IncreseLevelStep : 0;
            return Math.Min(BaseStageCount + growth, MaxStagePerLevel);
        }

        public int GetNewStageCount() => DefaultGameCountRange.GetRandomRange();

        private static List<string> EmptySlots(int count)
        {
            var slots = new List<string>(Math.Max(count, 0));
            for (var i = 0; i < count; i++) slots.Add(null);
            return slots;
        }
    }
}
