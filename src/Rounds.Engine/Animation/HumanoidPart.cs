namespace Rounds.Engine.Animation;

/// <summary>Which colour of a <see cref="HumanoidLook"/> a body part takes; Fixed parts keep theirs (eyes, lenses).</summary>
public enum HumanoidPart { Skin, Hair, Shirt, Pants, Shoes, Hat, Fixed }
