/*
 * Answers an analytics prerequisite check; only Available makes AnalyticsHandler's check
 * initialise collection.
 */
namespace Zorvant.Game.Services;

public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailableOther }
