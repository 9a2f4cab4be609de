namespace Glimmerfen.Content;

/// <summary>
/// Everything the scientist says. Each hint is two lines at most: typing cannot be hurried. The sign is gone well before
/// its blow lands, so the lessons in defence say to hold on until then. The keys after a text are those that it asks to
/// be pressed there and then, which dismiss it and do their work at once, as do clicks on their buttons.
/// </summary>
public static class Hints
{
    private const string Explaining = "voice1";
    private const string Asking = "voice2";
    private const string Delighted = "voice3";

    public static Template<TutorialStep> Welcome { get; } = HintBox.LightStep(nameof(Welcome), Delighted, Objects.PlayButton, (
        "Welcome to Glimmerfen!\nPress PLAY and come to my lab.",
        "Добро пожаловать в Глиммерфен!\nЖми «ИГРАТЬ», жду в лаборатории."));

    public static Template<TutorialStep> Gate { get; } = HintBox.Step(nameof(Gate), Explaining, (
        "Morvek is draining our fen!\nTime to wake your Blorvi.",
        "Морвек осушает наше болото!\nПора будить твоего Блорви."));

    /// <summary>The capsules are offered once it has been clicked away, so it says so.</summary>
    public static Template<TutorialStep> Feed { get; } = HintBox.Step(nameof(Feed), Asking, (
        "So small, and so hungry! Click here,\nthen click a capsule, or press 1, 2 or 3.",
        "Какой голодный кроха! Нажми сюда,\nпотом на капсулу или на 1, 2, 3."));

    public static Template<TutorialStep> Capsule { get; } = HintBox.Step(nameof(Capsule), Explaining, (
        "Click the capsule and POUR IN.\nThen press the green arrow, or D.",
        "Нажми на капсулу и залей её.\nПотом жми зелёную стрелку или D."));

    public static Template<TutorialStep> Weapon { get; } = HintBox.Step(nameof(Weapon), Explaining, (
        "Click the saw, EQUIP it, press D.\nThen do the same with a helmet.",
        "Нажми на пилу, надень её и жми D.\nПотом так же надень шлем."));

    public static Template<TutorialStep> Armour { get; } = HintBox.Step(nameof(Armour), Asking, (
        "Two more pieces: body, then back.\nEQUIP each one and press D.",
        "Остались корпус и спина.\nНадевай броню и жми D."));

    public static Template<TutorialStep> Ready { get; } = HintBox.Step(nameof(Ready), Delighted, (
        "Magnificent! Now, to battle!",
        "Великолепно! А теперь в бой!"));

    public static Template<TutorialStep> Warden { get; } = HintBox.BattleStep(nameof(Warden), Asking, (
        "One of Morvek's wardens!\nWatch for its warning sign.",
        "Это страж Морвека!\nСледи за знаком опасности."));

    public static Template<TutorialStep> Dodge { get; } = HintBox.BattleStep(nameof(Dodge), Explaining, (
        "Dodge! Sign on the left: hold A, right: D.\nKeep holding until the blow has landed!",
        "Уклоняйся! Знак слева: A, справа: D.\nДержи, пока удар не пройдёт!"),
        Key.A,
        Key.D);

    public static Template<TutorialStep> Block { get; } = HintBox.BattleStep(nameof(Block), Explaining, (
        "Block! Hold A and D till the blow lands.\nThen hit back: SPACE, 1 and E!",
        "Блок! Держи A и D до конца удара.\nПотом бей: ПРОБЕЛ, 1 и E!"),
        Key.A,
        Key.D);

    public static Template<TutorialStep> Victory { get; } = HintBox.BattleStep(nameof(Victory), Delighted, (
        $"Bravo! Here are {Rewards.Tutorial} chips.\nSpend them in the menu's SHOP.",
        $"Браво! Держи {Rewards.Tutorial} фишек.\nВыйди в меню и загляни в магазин."));
}
