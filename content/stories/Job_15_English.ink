# contact: manager
MEMO. You now lead a team of six. Seven if Norman is found again.
First crisis: somebody has eaten a yoghurt marked "Brenda". Work has stopped.
* I'll hold a full inquiry.
  That will not be necessary. It was dark, and "Brenda" looks very like "Pruitt".
* Yoghurts for everyone, on me.
  Morale is up 40%. The culprit, whoever he is, prefers cherry. # money: -600 # happiness: 6
- On another matter, you will find something shiny on your desk.
* Mr Pruitt. This is your stapler.
- You will leave us one day, and your papers should stay together. No reply is required.
-> END
