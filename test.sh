#!/usr/bin/env bash
# Builds everything and runs every check. Arguments go to `dotnet test`, as in: ./test.sh --filter Mixer
set -uo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/setup.sh
require_dotnet

results=artifacts/test-results
passed=0
failed=0
checks=()

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

give_up() {
  echo "$1" >&2
  failed=1
  finish
}

# Runs a check beside the others and keeps its output apart.
start() {
  local name=$1
  shift
  "$@" >"$results/$name.log" 2>&1 &
  checks+=("$name:$!")
}

# Adds up one counter over the reports of all test projects.
count() {
  cat "$results"/*.trx 2>/dev/null | awk -F " $1=\"" '/<Counters / { sum += $2 } END { print sum + 0 }'
}

missing=$(missing_packages "${fonts[@]}" "${libraries[@]}" xvfb xauth xdotool postgresql | xargs)
[ -z "$missing" ] || install_packages $missing || give_up "Could not install: $missing"

dotnet build Quillocks.slnx -c Release -v q || give_up "The build failed."
rm -rf "$results"
mkdir -p "$results"

# The game parses and formats in the invariant culture, whatever the machine's locale: the tests and the playtests run under
# one that writes a decimal comma and groups with a space, and would read its saves and data wrong.
foreign_locale=(env LANG=ru_RU.UTF-8 LC_ALL=ru_RU.UTF-8 DOTNET_CLI_UI_LANGUAGE=en)

scripts/with-postgres.sh "${foreign_locale[@]}" dotnet test Quillocks.slnx -c Release --no-build --logger trx --results-directory "$results" "$@"
status=$?
passed=$(count passed)
failed=$(count failed)

# A test host that crashes, or never starts, reports no failed test.
if [ "$status" != 0 ] && [ "$failed" = 0 ]; then
  failed=1
fi

# After the tests, so that those in a real window do not have to share the processor with these.
playtest=("${foreign_locale[@]}" dotnet artifacts/bin/Playtest/release/Quillocks.Playtest.dll)
start format dotnet format Quillocks.slnx --verify-no-changes --no-restore
start content "${playtest[@]}" check
start gallery "${playtest[@]}" gallery artifacts/gallery --language all
start monkey "${playtest[@]}" monkey --seeds 10 --minutes 2
start kill "${playtest[@]}" kill --times 20
[ -z "${WHOLE_CAMPAIGN:-}" ] || start campaign "${playtest[@]}" campaign

for check in "${checks[@]}"; do
  name=${check%:*}
  if wait "${check#*:}"; then
    echo "Passed: $name"
    passed=$((passed + 1))
  else
    cat "$results/$name.log"
    echo "FAILED: $name"
    failed=$((failed + 1))
  fi
done
finish
