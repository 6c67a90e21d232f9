namespace Emberglade.Game.Progression.Tutorials;

/// <summary>Who speaks in the speech box. An <see cref="AudioClipPool"/> on the same object is the voice.</summary>
public sealed class CharacterProfile : Component
{
    public enum Expression { Neutral, Happy, Sad }

    public readonly record struct ExpressionPortraitPair(Expression expression, Sprite portrait);

    [Authored] public string characterName = "";
    [Authored] public ExpressionPortraitPair[] expressionPortraitPairs = [];

    readonly OrderedDictionary<Expression, Sprite> portraitSpritesByExpression = [];

    /// <summary>Falls back to the neutral portrait, then to any.</summary>
    public Sprite? PortraitFor(Expression expression) =>
        portraitSpritesByExpression.GetValueOrDefault(expression)
        ?? portraitSpritesByExpression.GetValueOrDefault(Expression.Neutral)
        ?? portraitSpritesByExpression.Values.FirstOrDefault();

    protected override void OnCreate()
    {
        foreach (var (expression, portrait) in expressionPortraitPairs)
            portraitSpritesByExpression[expression] = portrait;
    }
}
