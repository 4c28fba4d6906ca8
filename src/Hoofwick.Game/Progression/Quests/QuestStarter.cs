namespace Hoofwick.Game.Progression;

/// <summary>Starts a quest for the active horse when its object is clicked.</summary>
public sealed class QuestStarter : Component, IPointerClickHandler
{
    public required Link<QuestAsset> quest;
    public bool onClick = true;

    public void StartQuest()
    {
        if (Core.Get<HorseManager>().ActiveHorse is { } horse)
            Core.Get<QuestManager>().StartQuest(horse, quest);
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (onClick)
            StartQuest();
    }
}
