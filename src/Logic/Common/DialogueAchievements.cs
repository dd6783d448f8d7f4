namespace Common;

/// <summary>The achievements the stories count: stories reached, an option pressed, and options chosen with a given value.</summary>
public static class DialogueAchievements
{
    /// <summary>Reaching the story counts the achievement: after the storm survives a tribulation; two endings are stories finished.</summary>
    public static readonly (int storyId, int achievementId)[] Stories = [(19, 20), (29, 19), (33, 19)];

    /// <summary>Pressing the option counts the achievement: finishing the immortal's game is a story finished.</summary>
    public static readonly (int optionId, int achievementId)[] Presses = [(34, 19)];

    /// <summary>Choosing the option with this first effect value counts the achievement: the jade slip is a technique comprehended.</summary>
    public static readonly (int optionId, int firstValue, int achievementId)[] Choices = [(35, 405, 17)];

    public static int ForStory(int storyId) => Find(Stories, storyId);

    public static int ForPress(int optionId) => Find(Presses, optionId);

    /// <summary>The achievement of choosing <paramref name="optionId"/> with <paramref name="effectValues"/>, or 0.</summary>
    public static int ForChoice(int optionId, int[] effectValues)
    {
        foreach (var (option, value, achievement) in Choices)
        {
            if (option == optionId && effectValues.Length > 0 && effectValues[0] == value)
            {
                return achievement;
            }
        }
        return 0;
    }

    private static int Find((int key, int achievementId)[] pairs, int key)
    {
        foreach (var (k, achievement) in pairs)
        {
            if (k == key)
            {
                return achievement;
            }
        }
        return 0;
    }
}
