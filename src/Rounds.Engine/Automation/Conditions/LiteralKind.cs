/*
 * Tells ComparisonCondition which kinds of value a parsed literal can match.
 */
namespace Rounds.Engine.Automation.Conditions;

public enum LiteralKind { Null, Bool, Number, String }
