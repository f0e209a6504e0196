#!/usr/bin/env bash
# Runs every test. Window tests need a display; without one they skip (CI runs this under xvfb-run).
#
# The game tests that share the game's static state (the chosen language, the managers' Instance slots)
# run one after another inside a process. The slowest of their classes therefore each get a process of
# their own, all started at once beside one run of everything else; that run leaves those classes out, so
# every test still runs exactly once and a new test lands in it without a change here. With a --filter of
# your own it is one plain run.
set -euo pipefail
cd "$(dirname "$0")"
dotnet build SeaPuzzle.slnx -c Release -warnaserror

for arg in "$@"; do
  if [ "$arg" = "--filter" ]; then
    exec dotnet test SeaPuzzle.slnx -c Release --no-build "$@"
  fi
done

game=SeaPuzzle.Game.Tests
# One process each, slowest first; a name is a class, or a class and the start of a test's name.
alone=(
  Soak.LeakTests.
  Scenes.NavigationTests.A_new_player_
  Scenes.NavigationTests.Every_level_
  Scenes.AssetFaultTests.
  Soak.SoakTests.
  Scenes.PlayThroughTests.
)

# Each run writes its result files into a folder of its own under the one asked for.
results=""
args=()
while [ $# -gt 0 ]; do
  if [ "$1" = "--results-directory" ] && [ $# -gt 1 ]; then
    results=$2
    shift 2
  else
    args+=("$1")
    shift
  fi
done

run() { # name, what to test, filter
  local into=()
  [ -z "$results" ] || into=(--results-directory "$results/$1")
  dotnet test "$2" -c Release --no-build --filter "$3" "${into[@]}" "${args[@]}" 2>&1 | sed -u "s/^/[$1] /"
}

pids=()
rest=""
for i in "${!alone[@]}"; do
  name="$game.${alone[$i]}"
  run "game-$i" "tests/$game/bin/Release/net10.0/$game.dll" "FullyQualifiedName~$name" &
  pids+=($!)
  rest+="${rest:+&}FullyQualifiedName!~$name"
done
run all SeaPuzzle.slnx "$rest" &
pids+=($!)

status=0
for pid in "${pids[@]}"; do
  wait "$pid" || status=1
done
exit "$status"
