#!/usr/bin/env bash
# Every check of the project, side by side. The last line counts the tests and the other checks together.
set -uo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

logs=artifacts/test-logs
names=()
pids=()
passed=0
failed=0

# check NAME COMMAND...: starts a check in the background, with its output in a log.
check() {
  local name=$1
  shift
  timeout --kill-after=10s 60m "$@" >"$logs/$name.log" 2>&1 &
  names+=("$name")
  pids+=($!)
}

# playtest NAME VERB [OPTION...]
playtest() {
  check "$1" dotnet artifacts/bin/Quillmoor.Playtest/release/Quillmoor.Playtest.dll "${@:2}"
}

# count Passed|Failed LOG: sums that figure over the test runner's closing lines.
count() {
  sed -nE "s/^(Passed|Failed)! .*$1: +([0-9]+),.*/\2/p" "$2" | awk '{ sum += $1 } END { print sum + 0 }'
}

# Waits for every check. One that ran tests counts as those tests, any other as one.
collect() {
  local i log good bad
  for i in "${!names[@]}"; do
    log=$logs/${names[i]}.log
    if wait "${pids[i]}"; then
      good=$(count Passed "$log")
      ((passed += good > 0 ? good : 1))
      echo "ok      ${names[i]}"
    else
      good=$(count Passed "$log") bad=$(count Failed "$log")
      ((passed += good, failed += bad > 0 ? bad : 1))
      echo "FAILED  ${names[i]} (all of it in $log)"
      tail -n 60 "$log" | sed 's/^/        /'
    fi
  done
  pids=()
}

require_dotnet
install_packages "${game_packages[@]}" "${sound_packages[@]}" "${screenless_packages[@]}" "${smoke_packages[@]}"
rm -rf "$logs" && mkdir -p "$logs"
trap '((${#pids[@]} == 0)) || kill "${pids[@]}" 2>/dev/null' EXIT

check formatting bash -c 'dotnet tool restore && dotnet csharpier check .'
echo "Building..."
if (build Quillmoor.slnx Release); then
  echo "Checking..."
  check tests dotnet test Quillmoor.slnx -c Release --no-build -nodeReuse:false
  playtest window smoke
  playtest dungeon dungeon
  playtest days days
  playtest signin signin
  playtest puzzle puzzle
  playtest hotel run --minutes 600
  playtest hotel-restarts run --minutes 700 --restarts 8 --seed 2
  playtest soak-1 soak --hotel 1 --minutes 30
  playtest soak-2 soak --hotel 2 --minutes 30
  playtest soak-3 soak --hotel 3 --minutes 30
  playtest soak-4 soak --hotel 4 --minutes 30
  playtest soak-5 soak --hotel 5 --minutes 30
  playtest wander-1 wander --hotel 1 --minutes 4
  playtest wander-2 wander --hotel 2 --minutes 4
  playtest wander-3 wander --hotel 3 --minutes 4
  playtest wander-4 wander --hotel 4 --minutes 4
  playtest wander-5 wander --hotel 5 --minutes 4
  playtest lodge run --hotel Surface_4 --minutes 90
  playtest teahouse run --hotel Surface_3 --minutes 150
  playtest tower run --hotel Surface_5 --minutes 150
  playtest bench bench --seconds 10 --changes 6
  playtest monkey monkey --minutes 12
  playtest kill kill --times 3
  playtest gallery gallery artifacts/gallery --language all --strict
else
  ((failed += 1))
fi
collect

echo "$passed passed, $failed failed"
((failed == 0))
