#!/usr/bin/env bash
# Runs the test assembly in several processes at once, each with its share of the test classes. The game keeps its state in
# statics, so the tests of one process run one after another; spreading whole classes over processes is what uses the cores.
# Shares are balanced by each class's seconds in the last run here, or by its number of tests before any run.
# Usage: tools/test-shards.sh ASSEMBLY [PROCESSES]; each process gets a virtual display of its own.
set -uo pipefail
assembly=$1
cores=$(nproc)
processes=${2:-$((cores < 8 ? cores : 8))}
results=$(dirname "$assembly")/TestShards
times=$(dirname "$assembly")/test-seconds.txt
rm -rf "$results"
mkdir -p "$results"

# "Namespace.Class" of every test, one line per test.
dotnet test "$assembly" --list-tests 2>/dev/null | sed -n 's/^    \([^(]*\)\.[^.(]*\((.*\)\?$/\1/p' > "$results/tests.txt"
[ -s "$results/tests.txt" ] || { echo "No tests were listed" >&2; exit 1; }

if [ -f "$times" ]; then cp "$times" "$results/seconds.txt"; else : > "$results/seconds.txt"; fi

# The classes, heaviest first, dealt out greedily to the lightest share so far.
awk -v processes="$processes" -v results="$results" '
  FILENAME == ARGV[1] { seconds[$1] = $2; next }
  { count[$1]++ }
  END {
    for (name in count) weight[name] = (name in seconds) ? seconds[name] : count[name] * 0.15
    n = 0
    for (name in weight) order[++n] = name
    for (i = 2; i <= n; i++) for (j = i; j > 1 && weight[order[j]] > weight[order[j - 1]]; j--) {
      t = order[j]; order[j] = order[j - 1]; order[j - 1] = t
    }
    for (i = 1; i <= n; i++) {
      lightest = 0
      for (p = 1; p < processes; p++) if (load[p] < load[lightest]) lightest = p
      load[lightest] += weight[order[i]]
      print order[i] > (results "/share" lightest ".txt")
    }
  }' "$results/seconds.txt" "$results/tests.txt"

# Each share has a virtual display of its own, as tests that drive a real window take its focus and pointer.
servers=()
trap 'kill "${servers[@]}" 2>/dev/null' EXIT
start_server() {
  local numbers="$results/display.$1"
  Xvfb -displayfd 3 -screen 0 1920x1200x24 -noreset -nolisten tcp 3> "$numbers" < /dev/null > /dev/null 2>&1 &
  servers+=($!)
  while [ ! -s "$numbers" ]; do sleep 0.05; done
  display=":$(head -1 "$numbers")"
}

pids=()
for share in "$results"/share*.txt; do
  index=$(basename "$share" .txt)
  filter=$(sed 's/.*/FullyQualifiedName~&./' "$share" | paste -sd '|')
  start_server "$index"
  env -u WAYLAND_DISPLAY DISPLAY="$display" SDL_VIDEO_DRIVER=x11 \
    dotnet test "$assembly" --filter "$filter" --logger "trx;LogFileName=$results/$index.trx" > "$results/$index.log" 2>&1 &
  pids+=($!)
done
failed=0
for pid in "${pids[@]}"; do wait "$pid" || failed=1; done

# What each share said, the failures in full.
passed=0 failures=0 skipped=0
for log in "$results"/share*.log; do
  line=$(grep -E '^(Passed|Failed)!' "$log" | tail -1)
  if [ -z "$line" ]; then
    echo "A share of the tests ended without a result:" >&2
    tail -40 "$log" >&2
    failed=1
    continue
  fi
  grep -q '^Failed!' <<< "$line" && sed -n '/^  Failed /,/^  \(Passed\|Failed\) /p' "$log" >&2
  passed=$((passed + $(sed -n 's/.*Passed: *\([0-9]*\).*/\1/p' <<< "$line")))
  failures=$((failures + $(sed -n 's/.*Failed: *\([0-9]*\),.*/\1/p' <<< "$line")))
  skipped=$((skipped + $(sed -n 's/.*Skipped: *\([0-9]*\).*/\1/p' <<< "$line")))
done

# Each class's seconds, for the next run's shares.
cat "$results"/share*.trx 2>/dev/null | grep -o 'testName="[^"]*" [^>]*duration="[^"]*"' |
  sed 's/testName="\([^"(]*\)\.[^."(]*\(([^"]*)\)\?".*duration="\([0-9]*\):\([0-9]*\):\([0-9.]*\)"/\1 \3 \4 \5/' |
  awk '{ seconds[$1] += $2 * 3600 + $3 * 60 + $4 } END { for (name in seconds) printf "%s %.2f\n", name, seconds[name] }' > "$times.new" &&
  [ -s "$times.new" ] && mv "$times.new" "$times"

listed=$(wc -l < "$results/tests.txt")
ran=$((passed + failures + skipped))
if [ "$ran" -ne "$listed" ]; then
  echo "$listed tests were listed but $ran ran" >&2
  failed=1
fi
echo "$passed passed, $failures failed, $skipped skipped"
[ "$failed" = 0 ] && [ "$failures" = 0 ]
