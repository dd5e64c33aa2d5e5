namespace Vellicor;

public sealed class PropertyLevelRequirement(PropertyType type, float level) : PropertyRequirement<float>(type, level)
{
    /// <summary>A rung has been held once its story has begun; one without a story always counts.</summary>
    public override bool IsSatisfiedEver
    {
        get
        {
            var storyId = Property.StoryId((StatType)Type, (int)Value);
            return Type == PropertyType.Job ? IsSatisfied : Character.Story.IsStoryCompleted(storyId) || StoryController.GetStory(storyId) is null;
        }
    }

    public override string ToString() => float.IsInteger(Value) ? RowName(Type, (int)Value) : "";

    protected override bool IsMetBy(Property? held) => held?.Level >= Value;
}
