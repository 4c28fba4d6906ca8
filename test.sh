#!/usr/bin/env bash
# Installs what the tests need, checks the format, builds, and runs every test. Arguments go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() sudo=()
  for package in xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 xdotool openbox; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

count() {
  { cat "$results"/*.trx 2>/dev/null || true; } | { grep -o "<Counters [^>]*" || true; } | { grep -oP " $1=\"\K[0-9]+" || true; } \
    | awk '{ sum += $1 } END { print sum + 0 }'
}

# Whatever ends the run, its last line gives the counts. A failure that no test reported, such as a build that breaks or
# a test host that crashes, counts as one failed.
report() {
  local status=$? passed failed
  passed=$(count passed)
  failed=$(count failed)
  [ "$status" = 0 ] || [ "$failed" -gt 0 ] || failed=1
  echo "$passed passed, $failed failed"
}

results=artifacts/test-results
rm -rf "$results"
trap report EXIT

install_missing_packages
dotnet build -c Release -warnaserror
# The check needs the source generator, which has been built for Release only.
Configuration=Release dotnet format --no-restore --verify-no-changes
dotnet test -c Release --no-build --results-directory "$results" --logger "trx;LogFileName=tests.trx" "$@"

# The Linux archive, unpacked, answers and lets a new player make a foal with a real mouse.
archive=$(./publish.sh linux-x64 | tail -1)
unpacked=artifacts/archive-check
rm -rf "$unpacked" && mkdir -p "$unpacked" && tar -xzf "$archive" -C "$unpacked"
HOOFWICK_PROGRAM="$PWD/$unpacked/Hoofwick/Hoofwick" dotnet test -c Release --no-build --results-directory "$results" \
  --logger "trx;LogFileName=archive.trx" --filter "FullyQualifiedName~RealProgramTests.AQuestionIsAnswered|FullyQualifiedName~RealProgramTests.ANewPlayerMakesAFoal"
