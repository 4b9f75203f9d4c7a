/*
 * The comparisons ConditionParser picks from operator text and ComparisonCondition evaluates.
 */
namespace Rounds.Engine.Automation.Conditions;

public enum ComparisonOperator { Equal, NotEqual, Less, LessOrEqual, Greater, GreaterOrEqual }
