#!/usr/bin/env bash
# Runs every test. Window tests need a display; without one they skip (CI runs this under xvfb-run).
set -euo pipefail
cd "$(dirname "$0")"
dotnet build SeaPuzzle.slnx -c Release -warnaserror
dotnet test SeaPuzzle.slnx -c Release --no-build "$@"
