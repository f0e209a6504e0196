#!/usr/bin/env bash
# Runs every test. Window tests need a display; without one they skip (CI runs this under xvfb-run).
#
# The game tests that share the game's static state (the chosen language, the managers' Instance slots)
# run one after another inside a process, and so do the window tests. The slowest of them therefore each
# get a process of their own, beside one run of the rest of their assembly and one of the other
# assemblies; those leave them out, so every test still runs exactly once and a new test lands in one of
# them without a change here. With a --filter of your own it is one plain run.
set -euo pipefail
cd "$(dirname "$0")"
build() { dotnet build "$1" -c Release -warnaserror; }

# Each run's lines are kept too, so that the counts of every run are added up on the last line.
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

# Every test assembly a run holds ends on its counts: "Failed: N, Passed: N, Skipped: N, Total: N".
totals() { # how many runs there were
  awk -v runs="$1" '
    match($0, /Failed: *[0-9]+, Passed: *[0-9]+, Skipped: *[0-9]+, Total: *[0-9]+/) {
      split(substr($0, RSTART, RLENGTH), n, /[^0-9]+/)
      failed += n[2]; passed += n[3]; skipped += n[4]; total += n[5]; counted[FILENAME] = 1
    }
    END {
      for (f in counted) with++
      line = sprintf("All %d run%s: %d passed, %d failed, %d skipped, %d tests", runs, runs == 1 ? "" : "s", passed, failed, skipped, total)
      if (with < runs) line = line sprintf("; %d of the runs gave no counts", runs - with)
      print line
    }' "$logs"/*.log
}

# Software GL, which draws the window tests' games under xvfb, starts a drawing thread for every core. Four
# draw their frames as fast, and take a sixth less of the processor from the tests run beside them.
export LP_NUM_THREADS=${LP_NUM_THREADS:-4}

for arg in "$@"; do
  if [ "$arg" = "--filter" ]; then
    build SeaPuzzle.slnx
    status=0
    dotnet test SeaPuzzle.slnx -c Release --no-build "$@" 2>&1 | tee "$logs/filtered.log" || status=$?
    totals 1
    exit "$status"
  fi
done

# One process each, slowest first: an assembly and, inside it, a class or a class and the start of a
# test's name. An entry takes what the entries before it left, so a test can go ahead of its class.
alone=(
  SeaPuzzle.Game.Tests:Soak.LeakTests.
  SeaPuzzle.Window.Tests:PlayAsANewUserTests.A_new_player_plays_level_1_
  SeaPuzzle.Window.Tests:FinishedPictureTests.
  SeaPuzzle.Window.Tests:InstalledCopyTests.
  SeaPuzzle.Window.Tests:PlayAsANewUserTests.With_a_raylib_
  SeaPuzzle.Game.Tests:Scenes.NavigationTests.A_new_player_
  SeaPuzzle.Game.Tests:Scenes.NavigationTests.Every_level_
  SeaPuzzle.Game.Tests:Scenes.AssetFaultTests.Every_scene_of_the_walk_builds_whole_plays_and_goes_home_with_the_font_
  SeaPuzzle.Game.Tests:Scenes.AssetFaultTests.
  SeaPuzzle.Game.Tests:Soak.SoakTests.
  SeaPuzzle.Game.Tests:Scenes.PlayThroughTests.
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

run() { # name, what to test, filter, and what to run it under, if anything
  local name=$1 what=$2 filter=$3 into=() built=()
  shift 3
  [ -z "$results" ] || into=(--results-directory "$results/$name")
  # A built test assembly is run as it is: the build options would only be reported as ignored.
  [[ "$what" == *.dll ]] || built=(-c Release --no-build)
  "$@" dotnet test "$what" "${built[@]}" --filter "$filter" "${into[@]}" "${args[@]}" 2>&1 | tee "$logs/$name.log" | sed -u "s/^/[$name] /"
}

# A window test run beside the others gets an X server of its own, so their pointers and screens are apart;
# where it can't have one, it stays with the other window tests.
own_screen=()
if [ -n "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  own_screen=(xvfb-run -a -s "-screen 0 1920x1080x24")
fi

# Each run's filter, in the list's order; a window test left without a screen of its own stays with the rest
# of its assembly.
filters=()
rest=""
for i in "${!alone[@]}"; do
  assembly=${alone[$i]%%:*}
  name="$assembly.${alone[$i]#*:}"
  [ "$assembly" != SeaPuzzle.Window.Tests ] || [ ${#own_screen[@]} -gt 0 ] || continue
  filters[$i]="FullyQualifiedName~$name${rest:+&$rest}"
  rest+="${rest:+&}FullyQualifiedName!~$name"
done

# The processor sets the wall time: the small runs give way to the slowest (the list's first), and a little
# to the rest of each assembly. Not the window tests, whose game must keep its pace.
lowered() { # assembly, niceness: sets what a run of it goes under
  under=()
  [ "$1" = SeaPuzzle.Window.Tests ] || [ "$2" -eq 0 ] || under=(nice -n "$2")
}

pids=()
start() { # the runs of one assembly
  local i
  for i in "${!filters[@]}"; do
    [ "${alone[$i]%%:*}" = "$1" ] || continue
    lowered "$1" $((i > 0 ? 10 : 0))
    [ "$1" != SeaPuzzle.Window.Tests ] || under=("${own_screen[@]}")
    run "part-$i" "tests/$1/bin/Release/net10.0/$1.dll" "${filters[$i]}" "${under[@]}" &
    pids+=($!)
  done
}

# The assemblies of the list are built first, side by side in one build (a filter of the solution), and their
# runs start at once, each with one of the rest of its assembly's tests; the other assemblies' tests wait for
# the whole solution, which builds beside them. A build error ends it all once the runs that started have
# finished.
assemblies=()
first=()
for entry in "${alone[@]}"; do
  [[ " ${assemblies[*]} " != *" ${entry%%:*} "* ]] || continue
  assemblies+=("${entry%%:*}")
  first+=("tests/${entry%%:*}/${entry%%:*}.csproj")
done
# A filter of the solution, as a file: its path, then its projects (paths as the solution gives them).
slnf() {
  local solution=${1//\\/\\\\} list="" project
  shift
  for project in "$@"; do
    list+="${list:+, }\"$project\""
  done
  printf '{ "solution": { "path": "%s", "projects": [ %s ] } }\n' "${solution//\"/\\\"}" "$list"
}
slnf "$PWD/SeaPuzzle.slnx" "${first[@]}" > "$logs/first.slnf"
build "$logs/first.slnf" || exit 1
for assembly in "${assemblies[@]}"; do
  start "$assembly"
  lowered "$assembly" 5
  run "$assembly" "tests/$assembly/bin/Release/net10.0/$assembly.dll" "FullyQualifiedName~$assembly.&$rest" "${under[@]}" &
  pids+=($!)
done
build SeaPuzzle.slnx || { wait; exit 1; }
others=()
for project in $(grep -o 'Path="[^"]*"' SeaPuzzle.slnx | sed 's/^Path="//; s/"$//'); do
  [[ " ${first[*]} " == *" $project "* ]] || others+=("$project")
done
slnf "$PWD/SeaPuzzle.slnx" "${others[@]}" > "$logs/others.slnf"
lowered others 10
run others "$logs/others.slnf" "$rest" "${under[@]}" &
pids+=($!)

status=0
for pid in "${pids[@]}"; do
  wait "$pid" || status=1
done

totals "${#pids[@]}"
exit "$status"
