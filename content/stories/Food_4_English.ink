# contact: parents
You are COOKING? At home? On purpose? I am sending Gran's stew recipe. Guard it. Mum
Take some beef, the usual onions and enough carrots. Cook until done.
* How much is "enough"?
  Up to the scratch on Gran's pan.
* How do I know when it is done?
  Your father comes in and stands about.
- Dad here. She has left out the secret. When she's not looking I add a spoon of mustard. Thirty years.
We share a phone, dear. And why do you think I look out of the window for so long?
* It smells like home in here.
- Then it's done. Ring on Sunday.
-> END
